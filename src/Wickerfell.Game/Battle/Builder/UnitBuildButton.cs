/*
 * Passes the inner button's clicks out to the controller, and takes from it the icons, the price,
 * and whether the card is shown and can be pressed.
 */
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Builder;

/// <summary>The card that builds one weight of warrior. While it is hidden, its empty place shows a padlock.</summary>
public sealed partial class UnitBuildButton
{
    public event Action Clicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public UnitType Type { get; }

    public void SetUnitIcon(Sprite? icon) => _unitIconHolder.Sprite = icon;

    public void SetUnitIconColor(Color color) => _unitIconHolder.Color = color;

    public void SetFoodIcon(Sprite? icon) => _price.Icon.Sprite = icon;

    public void SetPrice(string text) => _price.Label.Text = text;

    public void SetActive(bool isActive)
    {
        _button.Node.Active = isActive;
        _emptyPlace.Active = !isActive;
    }

    public void SetInteractable(bool isInteractable)
    {
        // Beats only when the card turns from blocked to pressable: at a price of 5, going from 4
        // to 5 food beats, from 5 to 6 does not. The old state must be read before it is
        // overwritten below.
        if (isInteractable && !_button.Interactable)
        {
            _pulse.DoScaleAnimation();
        }

        _button.Interactable = isInteractable;
        _card.Style = CardStyle(isInteractable ? Tone.Paper : Tone.Disabled);
    }
}
