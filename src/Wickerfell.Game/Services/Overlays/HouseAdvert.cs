using Wickerfell.Platform.Adverts;

namespace Wickerfell.Game.Services.Overlays;

/// <summary>
/// The advert for a tin of fish that does not exist. It can be closed at any time, but pays only when seen out.
/// </summary>
public sealed class HouseAdvert : Component
{
    private readonly TaskCompletionSource<bool> _closed = new();

    public HouseAdvert(Node node, AdFormat format, float seconds, Action clicked) : base(node)
    {
        _ = new Canvas(node, Layer.Platform);
        var isRewarded = format == AdFormat.Rewarded;
        var tin = Theme.Pressable(Theme.Picture("overlays/advert-tin").Fill()).Sized(640, 686).Named("Tin");
        var bar = Theme.Bar(Tone.Confirm, 520, 72);
        var close = Theme.CloseButton();
        node.With(
            Theme.Picture("overlays/advert-backdrop").Fill().Blocking(),
            Theme.Text(Styles.Giant, "Captain Whisker's\nJolly Sardines").Rotated(3).At(Anchor.Top, 0, -210),
            tin.At(0, 60).Bobbing(18, 2),
            Theme.Column(
                    Theme.Heading("The one thing cats\nand dogs agree on!"),
                    Theme.Text(Styles.LightCaption, "A house advert: nothing here is for sale."))
                .At(Anchor.Bottom, 0, 170),
            bar.At(Anchor.TopLeft, 40, -56),
            close.At(Anchor.TopRight, -40, -40));

        bar.Node.Active = isRewarded;
        var watching = Tween.Progress(this, seconds, progress =>
        {
            bar.Value = progress;
            bar.Label.Text = progress < 1 ? $"Reward in {MathF.Ceiling(seconds * (1 - progress))}" : "Reward earned!";
            close.Tone = progress < 1 ? Tone.Alert : Tone.Confirm;
        }).Eased(Ease.Linear).Unscaled();
        tin.Clicked += clicked;
        close.Clicked += () => _closed.TrySetResult(!watching.IsActive);
    }

    /// <summary>Answers whether the advert had run for all its seconds.</summary>
    public Task<bool> Closed => _closed.Task;
}
