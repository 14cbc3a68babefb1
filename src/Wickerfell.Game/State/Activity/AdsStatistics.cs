/*
 * Keeps a running count of watched adverts; AddWatchedAd raises the event after counting, so
 * handlers read the new total, whereas setting AdsReviewed raises nothing.
 */
namespace Wickerfell.Game.State.Activity;

public interface IAdsStatisticsReadonly
{
    event Action? AdsReviewedChanged;

    int AdsReviewed { get; }
}

/// <summary>How many adverts the player has ever watched.</summary>
public sealed class AdsStatistics : IAdsStatisticsReadonly
{
    public event Action? AdsReviewedChanged;

    public int AdsReviewed { get; set; }

    public void AddWatchedAd()
    {
        AdsReviewed++;
        AdsReviewedChanged?.Invoke();
    }
}
