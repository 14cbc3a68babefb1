/*
 * Plays the travel cutscene on its own canvas. The constructor stacks the sky, portal, balloon,
 * clouds and title in _scene and lays the white _flash over it as a sibling. Play runs one
 * sequence over these nodes and returns once it ends, so the caller can await it and then release
 * the screen.
 */
namespace Wickerfell.Game.UI.Progression.Travel;

/// <summary>The journey between timelines: a balloon climbs through the clouds and vanishes into the portal.</summary>
[Template(Key)]
public sealed class TravelAnimationScreen : Component
{
    public const string Key = "TravelAnimationScreen";

    /// <summary>
    /// Shared by the portal and the balloon's last move, so the balloon ends at the portal's
    /// centre.
    /// </summary>
    private const float PortalHeight = 240;

    private readonly Node _portal = TravelArt.Portal(900).At(0, PortalHeight).Scaled(0);
    /// <summary>
    /// The bobbing sits on the inner node and the flight on the outer group, so the two movements
    /// do not overwrite each other's position.
    /// </summary>
    private readonly Node _balloon = Theme.Group(TravelArt.Balloon().Bobbing(16, 1.6f)).At(-160, -1500).Rotated(-12);
    private readonly Node _clouds = Theme.Group(
        TravelArt.Cloud(760).At(-330, -760),
        TravelArt.Cloud(820).Mirrored().At(300, -860),
        TravelArt.Cloud(520).At(400, -180),
        TravelArt.Cloud(460).Mirrored().At(-420, 380),
        TravelArt.Cloud(600).At(380, 1100),
        TravelArt.Cloud(560).At(-380, 1700));

    private readonly Label _title = Theme.Title("Travelling through time").At(Anchor.Bottom, 0, 170);
    private readonly Plate _flash = Theme.Plate(new(Color.White)).Fill();
    private readonly Node _scene;
    private readonly AlphaGroup _group;

    public TravelAnimationScreen(Node node) : base(node)
    {
        _ = new Canvas(node, Layer.Travel);
        _group = new AlphaGroup(node);
        _scene = Theme.Group(Theme.Picture("travel/sky").Fill(), _portal, _balloon, _clouds, _title).Fill();
        node.Blocking().With(_scene, _flash);
    }

    public async Task<bool> Play()
    {
        // The first argument of Insert is the start. The flash is opaque at 3.25 + 0.35 = 3.6, and
        // only then is _scene switched off, unseen. From 3.65 the whole group fades to uncover
        // what lies beneath, ending at 4.05.
        await new Sequence(this)
            .Insert(0, _flash.TweenAlpha(0, 0.5f))
            .Insert(0, _balloon.TweenPosition(new(0, -120), 1.7f).Eased(Ease.OutCubic))
            .Insert(0, _balloon.TweenRotation(4, 1.7f).Eased(Ease.InOutSine))
            .Insert(0, _clouds.TweenY(-2900, 2.8f).Eased(Ease.InOutSine))
            .Insert(0.7, _portal.TweenScale(1, 0.9f).Eased(Ease.OutBack))
            .Insert(2, _balloon.TweenPosition(new(0, PortalHeight), 1.2f).Eased(Ease.InOutSine))
            .Insert(2, _balloon.TweenRotation(540, 1.2f).Eased(Ease.InCubic))
            .Insert(2, _balloon.TweenScale(0, 1.2f).Eased(Ease.InBack))
            .Insert(3.1, _portal.TweenScale(2.4f, 0.5f).Eased(Ease.InCubic))
            .Insert(3.25, _flash.TweenAlpha(1, 0.35f).OnComplete(() => _scene.Active = false))
            .Insert(3.65, _group.TweenAlpha(0, 0.4f))
            .Ended;
        return true;
    }
}
