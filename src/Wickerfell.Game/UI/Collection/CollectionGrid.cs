/*
 * Builds the scrolling grid that the card and skill tabs share. Cells go under Transform, which
 * floats over a grid of outlines with the same columns and sizes, so each cell covers one outline.
 */
namespace Wickerfell.Game.UI.Collection;

/// <summary>A scrolling grid of cells, laid over a faint outline for each item there is to collect.</summary>
public abstract class CollectionGrid : Component
{
    private const int Columns = 4;
    private const float CellWidth = 224;
    private const float Padding = 20;

    private readonly Grid _outlines;

    protected CollectionGrid(Node node, float cellHeight) : base(node)
    {
        Grid CreateGrid() => Theme.Grid(Columns, CellWidth, cellHeight).Padded(Padding);
        Transform = CreateGrid().Fill().Named("Cells").Node;
        _outlines = CreateGrid().With(Transform.Floating());
        node.On(Plates.Dark).Add(Theme.Scroll(_outlines).Fill(0, 4, 0, 4));
    }

    /// <summary>The parent of the cells.</summary>
    public Node Transform { get; }

    public void SetCapacity(int count)
    {
        // The children include the cells' parent, so a count of 20 stops at 21: 20 outlines and
        // that parent. A repeated call adds only what is missing.
        while (_outlines.Node.Children.Count <= count)
        {
            var mark = Theme.Text(Styles.Giant with { Color = Palette.Ground, Outline = 0, Drop = 0 }, "?");
            _outlines.Node.Add(Theme.Group(Theme.Plate(Plates.Dark, mark).Fill(8, 14, 8, CollectionCell.BarHeight + 12)));
        }

        // Puts the cells' parent after the outlines, which keeps the cells on top.
        Transform.SiblingIndex = count;
    }
}

public sealed class CardsContainer(Node node) : CollectionGrid(node, 330);

public sealed class SkillsContainer(Node node) : CollectionGrid(node, 296);
