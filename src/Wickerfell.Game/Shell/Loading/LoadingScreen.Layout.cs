/*
 * Builds the node tree and sets the fields that the rest of the class switches, fades and fills.
 */
using Wickerfell.Game.Shell.Widgets;

namespace Wickerfell.Game.Shell.Loading;

public sealed partial class LoadingScreen
{
    public LoadingScreen(Node node) : base(node)
    {
        _canvas = new Canvas(node, Layer.Loading);
        _canvasGroup = new AlphaGroup(node);
        // The info label hangs on the root, outside both groups, so it stays when Load switches
        // between them. The progress bar belongs to the simple group and is hidden with it.
        node.With(
            _simpleScreen = Theme.Group(
                Theme.Picture("title/field"),
                Breathing(Theme.Picture("title/cats").At(-268, -290), seconds: 0.7f),
                Breathing(Theme.Picture("title/dogs").At(268, -290), seconds: 0.8f),
                Theme.Picture("title/crest").At(0, 540),
                new CurveTextArcSimple(new Node("Title"), Styles.Logo, "Wickerfell", 11).At(0, 442),
                _progressFill = Theme.Bar(Tone.Premium, 760, 56).At(Anchor.Bottom, 0, 90)).Fill(),
            _darkScreen = Theme.Plate(new(Palette.Ink), Breathing(Theme.Icon("icons/paw", 200), seconds: 0.4f)).Fill().Node,
            _loadingInfo = Theme.Number().Sized(900, 80).At(Anchor.Bottom, 0, 160));
        node.Blocking();
    }

    /// <summary>
    /// The bottom pivot keeps the feet still while the height swells by 3% and returns. Different
    /// durations keep the cats and dogs from moving in step.
    /// </summary>
    private static Image Breathing(Image picture, float seconds)
    {
        picture.Pivoted(Anchor.Bottom).TweenScale(new Vector2(1, 1.03f), seconds).Eased(Ease.InOutSine)
            .Looped(Tween.Forever, LoopMode.Yoyo);
        return picture;
    }
}
