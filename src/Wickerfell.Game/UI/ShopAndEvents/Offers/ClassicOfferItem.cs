/*
 * Draws one reward as an icon above its amount, and pools such cells in a list that makes its own
 * row node, so an offer popup can place the list directly among its goods.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Offers;

/// <summary>One reward of an offer.</summary>
public sealed class ClassicOfferItem : Component
{
    private readonly Image _icon = Theme.Icon(130);
    private readonly Label _amount = Theme.Number();

    public ClassicOfferItem(Node node) : base(node) =>
        node.Sized(200, 220).On(Plates.Inset).With(_icon.At(0, 28), _amount.Tall(66).FillWidth(10).At(Anchor.Bottom, 0, 10));

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetAmount(string amount) => _amount.Text = amount;
}

public sealed class ClassicOfferListView()
    : ListView<ClassicOfferItem>(Theme.Row().Spaced(16).Node, () => new(new Node("Reward")));
