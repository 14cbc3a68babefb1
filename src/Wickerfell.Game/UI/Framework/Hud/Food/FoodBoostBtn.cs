/*
 * Adds a food icon to the ActivePanel of AdvertButton and writes the amount into the inherited
 * Offer; FoodBoostPresenter sets both when a battle starts.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Hud.Food;

/// <summary>Offers a lump of food for an advert.</summary>
public sealed class FoodBoostBtn : AdvertButton
{
    private readonly Image _foodIconHolder = Theme.Icon(72);

    public FoodBoostBtn(Node node) : base(node.Sized(290, 116), Tone.Confirm, "") => ActivePanel.With(_foodIconHolder);

    public void SetValue(string amount) => Offer.Text = amount;

    public void SetIcon(Sprite? icon) => _foodIconHolder.Sprite = icon;
}
