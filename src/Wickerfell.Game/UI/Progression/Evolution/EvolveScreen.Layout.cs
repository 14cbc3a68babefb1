/*
 * Creates the evolve screen's widgets and stacks them in one column inside the area that the tab
 * frame leaves free. The stage puts the current age on the left, the larger next age on the right
 * and an arrow between them. The other half of the class fills these fields from the presenter.
 */
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Containers;

namespace Wickerfell.Game.UI.Progression.Evolution;

public sealed partial class EvolveScreen
{
    private readonly Label _timelineLabel = Theme.Title();
    private readonly Label _difficultyLabel = Theme.Text(Styles.Tiny);
    private readonly Image _currentAgeImage = Theme.Icon(330);
    private readonly Label _currentAgeName = Theme.Number();
    private readonly Image _nextAgeImage = Theme.Icon(440).Bobbing(8, 3);
    private readonly Label _nextAgeName = Theme.Heading();
    private readonly TransactionButton _evolveButton = new(new Node("Evolve"), caption: "Evolve");
    private readonly Button _timelineInfoButton = Theme.IconButton("icons/info", Tone.Neutral).Named("Info");
    /// <summary>
    /// Groups both effects under one node, so that UpdateButton can switch them with a single flag.
    /// </summary>
    private readonly Node _readyGlow = Theme.Group(Flourish.Rays(1100, Palette.Coins), Flourish.Glitter(480, 520, 6));

    public EvolveScreen(Node node) : base(node)
    {
        // Each name shares its picture's x offset, -290 for the current age and 220 for the next,
        // so the two have to be moved together.
        var stage = Theme.Plate(
            Plates.Sky,
            Theme.Group(Flourish.Glow(900, Color.White), _readyGlow, _nextAgeImage).At(220, 44),
            _currentAgeImage.At(-290, 0),
            Theme.Icon("icons/arrow-right", 104).At(-62, 10),
            _currentAgeName.Sized(340, 70).At(-290, -215),
            _nextAgeName.Sized(440, 80).At(220, -225));
        // Made only for its effect on the stage node, hence the discard. It takes the plate's own
        // radius so that the corners match.
        _ = new Mask(stage.Node, Plates.Sky.Radius);

        node.Add(Theme.Column(
                Theme.Column(_timelineLabel, Theme.Tag(_difficultyLabel, Tone.Magic)).Spaced(4),
                stage.Fill(),
                Theme.Body("Stronger warriors and a new base await.\nCoins and upgrades start over."),
                Rewards,
                _evolveButton.Sized(620, 150),
                _timelineInfoButton.Over(Anchor.TopRight, -88, -88))
            .Padded(28, 28, 28, 40)
            .On(Plates.Panel)
            .Fill(TabContainerScreen.ContentArea));
    }
}
