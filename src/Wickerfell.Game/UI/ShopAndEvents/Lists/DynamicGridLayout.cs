/*
 * Derives a grid's cell size, gap or height from its width and columns; set columns and spacing
 * first, since the Adjust methods read them only when called.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.Lists;

/// <summary>Fits a grid's cells, or the gaps between them, to the grid's width.</summary>
public sealed class DynamicGridLayout(Grid grid, float aspectRatio = 0.8f) : Component(grid.Node)
{
    private float _fixedSpacing = 30;

    public void SetColumns(int columns) => grid.Columns = columns;

    public void SetSpacing(int spacing) => _fixedSpacing = spacing;

    public void AdjustCellSize()
    {
        // With width 1000, 3 columns and gaps of 30, a cell is 940 / 3, about 313 wide.
        var width = (Node.Size.X - _fixedSpacing * (grid.Columns - 1)) / grid.Columns;
        (grid.CellSize, grid.Spacing) = (new(width, width / aspectRatio), _fixedSpacing);
    }

    public void AdjustSpacing() => grid.Spacing = (Node.Size.X - grid.CellSize.X * grid.Columns) / Math.Max(grid.Columns - 1, 1);

    public void AdjustViewport(int cardsCount) =>
        Node.Tall(MathF.Ceiling((float)cardsCount / grid.Columns) * (grid.CellSize.Y + grid.Spacing));
}
