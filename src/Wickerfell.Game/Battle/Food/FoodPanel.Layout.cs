/*
 * Builds the panel: a food bar labelled with the amount, and an icon over its left end. Its offset
 * comes from the height of the unit builder, so it moves when that changes.
 */
using Wickerfell.Game.Battle.Builder;

namespace Wickerfell.Game.Battle.Food;

public sealed partial class FoodPanel : Component
{
    private readonly Bar _foodSlider;
    private readonly Image _foodIconHolder;
    private readonly UnitBuilderBtnScaleAnimation _iconPulse;

    public FoodPanel(Node node) : base(node)
    {
        node.Sized(480, 80).Over(Anchor.Bottom, 30, UnitBuilderUI.Height - 10).With(
            _foodSlider = Theme.Bar(Tone.Food).Fill(),
            _foodIconHolder = Theme.Icon(136).Over(Anchor.Left, -4, 0));
        _foodSlider.Label.Named("Amount").Style = Styles.Heading;
        // Needs the icon's node, so it comes after the tree is built.
        _iconPulse = new UnitBuilderBtnScaleAnimation(_foodIconHolder.Node, targetScale: 1.2f);
    }
}
