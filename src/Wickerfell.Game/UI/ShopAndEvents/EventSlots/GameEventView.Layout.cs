/*
 * Builds the entry's widget tree once, in the constructor, and keeps hold of the parts that the
 * rest of the class recolours, hides and fills.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

public sealed partial class GameEventView
{
    private const float Diameter = 176;
    private const float PinOffset = 66;

    private readonly Plate _outerBackground = Theme.Plate(Plates.Badge(Tone.Neutral)).Sized(Diameter);
    private readonly Plate _innerBackground = Theme.Plate(Plates.Badge(Tone.Paper)).Sized(134);
    private readonly Image _iconHolder = Theme.Icon(128).At(0, 4);
    private readonly Image _lockImage = Theme.Icon("icons/lock", 72);
    private readonly GameEventPin _pin = new(new Node("Pin"));
    private readonly SquashButton _button;

    public GameEventView(Node node) : base(node)
    {
        _button = new SquashButton(node.Sized(200, 236));
        // The ring, icon, lock, reward and pin hang from the outer background and move with it.
        // ProgressView starts hidden, and Show does not reveal it, so its user has to.
        _button.Face.With(
            _outerBackground.At(Anchor.Top, 0, -12).With(
                RadialProgressBar,
                _innerBackground,
                _iconHolder,
                _lockImage,
                RewardView.At(0, -36),
                _pin),
            ProgressView.At(Anchor.Top).Hidden(),
            InfoView.At(Anchor.Bottom, 0, 14));
        Attractor = new ParticleAttractor(_iconHolder.Node);
    }
}
