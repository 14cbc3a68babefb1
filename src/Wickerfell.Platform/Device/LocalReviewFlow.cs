/*
 * Simulates the store's rating prompt in two steps, each of which waits for Lag before it checks
 * for an outage.
 */
namespace Wickerfell.Platform.Device;

public sealed class LocalReviewFlow(LocalPlatform platform) : LocalService(platform), IReviewFlow
{
    public const string Source = "review";

    public async Task<ReviewInfo?> RequestAsync()
    {
        await Lag();
        return IsDown ? null : new ReviewInfo();
    }

    public async Task<bool> LaunchAsync(ReviewInfo info)
    {
        await Lag();
        if (IsDown)
        {
            return false;
        }

        // A declined prompt journals null stars and still counts as success.
        Platform.Journal.Write(Source, "review", ("stars", await Platform.Overlays.AskReviewAsync()));
        return true;
    }
}
