/*
 * Lays out one warrior's card, with the icon at the top and the price at the bottom of a plate
 * that is pressed as a whole, and puts a dark padlock plate beside it, to be seen while the card
 * is hidden.
 */
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Builder;

public sealed partial class UnitBuildButton : Component
{
    private readonly Node _emptyPlace;
    private readonly SquashButton _button;
    private readonly Plate _card;
    private readonly Image _unitIconHolder;
    private readonly Pill _price;
    private readonly UnitBuilderBtnScaleAnimation _pulse;

    public UnitBuildButton(Node node, UnitType type) : base(node)
    {
        Type = type;
        _card = Theme.Plate(
            CardStyle(Tone.Paper),
            _unitIconHolder = Theme.Icon(250).At(Anchor.Top, 0, -12),
            _price = Theme.Pill(null, width: 200).At(Anchor.Bottom, 8, 28));
        node.Sized(316, 350).With(
            _emptyPlace =
                Theme.Plate(Plates.Dark, Theme.Icon("icons/lock", 110).Tinted(Color.White.WithAlpha(0.45f))).Fill(8).Node,
            _button = Theme.Pressable(_card.Fill()).Fill().Named($"{type}").Hidden());
        // Only the button's node is scaled, so the empty place keeps its size.
        _pulse = new UnitBuilderBtnScaleAnimation(_button.Node, targetScale: 1.05f);
    }

    /// <summary>
    /// Used for the first look and by SetInteractable, so that only the tone differs between them.
    /// </summary>
    private static PlateStyle CardStyle(Tone tone) => Plates.Raised(tone, 34);
}
