namespace Wickerfell.Game.Shell.Widgets;

public static class ScrollViewExtensions
{
    /// <summary>Brings an item as near the middle of the view as the content allows.</summary>
    public static void SnapScrollToTarget(this ScrollView scrollView, IElement target)
    {
        scrollView.Reveal(target);
        Log.Info($"🔄 Scroll to normalized pos: {scrollView.NormalizedPosition}");
    }
}
