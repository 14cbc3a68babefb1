/*
 * Builds the age card's tree: an open face, a locked face and a marker on the progress line. Both
 * faces fill the same area and start active, so SetLocked must pick one before the card is seen.
 * The halo and banner start hidden until the other half of the class plays its ripple.
 */
namespace Wickerfell.Game.UI.Progression.Timelines;

public sealed partial class AgeInfoView
{
    public const float Width = 760;

    /// <summary>How far above the card's bottom edge the progress line runs.</summary>
    public const float MarkerHeight = 70;

    private readonly Image _ageIcon = Theme.Icon(540);
    private readonly Label _nameLabel = Theme.Title();
    private readonly Label _dateRangeLabel = Theme.Text(Styles.Tiny);
    private readonly Label _descriptionLabel = Theme.Body();
    private readonly AgeMarker _marker = new(new Node("Marker"));
    private readonly Node _halo = Theme.Group(Flourish.Rays(1100, Palette.Coins), Flourish.Glitter(660, 560, 10)).Hidden();
    private readonly Stack _banner = Theme.Tag(Theme.Heading("New age!"), Tone.Alert).Padded(48, 10).Hidden();
    private readonly Node _unlockedParts;
    private readonly Node _lockedParts;

    public AgeInfoView(Node node) : base(node)
    {
        var stage = Theme.Plate(Plates.Sky, Flourish.Glow(800, Color.White), _halo, _ageIcon).Tall(600).FillWidth();
        // Clips the stage to its rounded plate, so the halo and glow don't spill over the card.
        _ = new Mask(stage.Node, Plates.Sky.Radius);
        _unlockedParts = Theme.Column(
                stage,
                _nameLabel.Tall(90).FillWidth(),
                Theme.Tag(_dateRangeLabel, Tone.Neutral),
                _descriptionLabel.Fill(16),
                _banner.Rotated(4).Over(Anchor.Top))
            .Spaced(12).Padded(28).On(Plates.Panel).Node;
        _lockedParts = Theme.Column(
                Theme.Icon("icons/lock", 220),
                Theme.Title("Locked"),
                Theme.Text(Styles.Light, "Evolve to discover this age"))
            .On(Plates.Outlined(Palette.GroundDark, Plates.Panel.Radius)).Node;

        // The last inset is 70 + 100 = 170, which leaves room below the faces for the marker, 100
        // in size and placed at MarkerHeight.
        var card = new Insets(0, 70, 0, MarkerHeight + 100);
        node.Wide(Width).FillHeight().With(
            _unlockedParts.Fill(card), _lockedParts.Fill(card), _marker.Over(Anchor.Bottom, 0, MarkerHeight));
    }
}
