using Newtonsoft.Json;

namespace Wickerfell.Game.State.Activity;

public interface IAdsWeeklyWatchStateReadonly
{
    event Action? AdsWatchedChanged;

    int LastWeekWatchedAds { get; }
}

/// <summary>Adverts watched on each of the last seven days.</summary>
public sealed class AdsWeeklyWatchState : IAdsWeeklyWatchStateReadonly
{
    public event Action? AdsWatchedChanged;

    public List<int> LastWeekAdsWatched { get; set; } = [.. new int[7]];
    public DateTime LastDay { get; set; }

    [JsonIgnore]
    public int LastWeekWatchedAds => LastWeekAdsWatched.Sum();

    /// <summary>Counts before the window moves, so a new day's first advert goes to the day before.</summary>
    public void AddWatchedAd(DateTime currentDate)
    {
        LastWeekAdsWatched[^1]++;
        TryChangeDay(currentDate);
        AdsWatchedChanged?.Invoke();
    }

    public void TryChangeDay(DateTime currentDate) => LastDay = DailyCounts.Advance(LastWeekAdsWatched, LastDay, currentDate);
}
