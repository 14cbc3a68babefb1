/*
 * Lays out the upright product cards: the showcase on top, the quantity below it and the button at
 * the bottom.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.RowViews;

/// <summary>An upright card, three to a row: the amount, the goods and the price.</summary>
public abstract class ProductCardView : ProductRowView
{
    /// <summary>
    /// ShopItemsContainer also uses this as the cell height of its grids, so a change here resizes
    /// those cells.
    /// </summary>
    public const float Height = 470;

    private readonly AmountView _quantity = new(new Node("Quantity"), 70);

    protected ProductCardView(Node node, int id, Tone tone) : base(node, id)
    {
        node.On(Plates.Panel).With(
            Showcase(Color.Lerp(tone.Face, Palette.Panel, 0.25f), 236).Fill(18, 18, 18, 204),
            _quantity.Over(Anchor.Bottom, 0, 168),
            InButtonPlace(Button));
    }

    public void SetMinorIcon(Sprite? icon) => _quantity.SetIcon(icon);

    public void SetQuantity(string quantity) => _quantity.SetAmount(quantity);

    /// <summary>
    /// The element ends 22 + 108 = 130 above the card's bottom edge, which keeps it clear of the
    /// showcase, whose lower margin is 204.
    /// </summary>
    protected static T InButtonPlace<T>(T element) where T : IElement => element.Tall(108).FillWidth(18).At(Anchor.Bottom, 0, 22);
}

public sealed class GemsBundleView(Node node, int id) : ProductCardView(node, id, Tone.Magic);

/// <summary>Shows coins and pet feed alike.</summary>
public sealed class CoinsBundleView(Node node, int id, Tone tone) : ProductCardView(node, id, tone);
