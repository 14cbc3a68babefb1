/*
 * Puts a card face into a collection cell and forwards the cell's button clicks as CardClicked.
 */
namespace Wickerfell.Game.UI.Collection.Cards.Cells;

/// <summary>A card's face over its bar of copies.</summary>
public sealed class CardItemView : CollectionCell
{
    public CardItemView(Node node) : base(node) => Face.Add(CardView.Fill());

    public event Action? CardClicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public CardView CardView { get; } = new(new Node("Face"));

    /// <summary>
    /// Does nothing for a cell that has no origin factory.
    /// </summary>
    public void Release() => OriginFactory?.Reclaim(this);
}
