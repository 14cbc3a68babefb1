/*
 * Keeps a rolling window of daily level counts, today's last, and derives the player's engagement
 * from it. DailyCounts moves the window as days pass, and the two Force methods alter earlier days
 * and raise an event of their own.
 */
namespace Wickerfell.Game.State.Activity;

public interface IEngagementState
{
    event Action? ForceEngagementChanged;
    event Action? EngagementChanged;

    /// <summary>
    /// Counts ending in 2, 0, 4, 7 give 3 for a range of 3: today's 7 is left out, the 0 is
    /// ignored, and 2 and 4 are averaged. A range below 1, or one as long as the window or longer,
    /// gives 0.
    /// </summary>
    float GetEngagement(int daysRange);
}

/// <summary>Levels completed today and on each day of the four weeks before.</summary>
public sealed class EngagementState : IEngagementState
{
    public event Action? ForceEngagementChanged;
    public event Action? EngagementChanged;

    public List<int> LastMonthLevelCompleted { get; set; } = [.. new int[29]];
    public DateTime LastDay { get; set; }

    /// <summary>The mean count of the active days among those before today.</summary>
    public float GetEngagement(int daysRange) => daysRange < 1 || LastMonthLevelCompleted.Count <= daysRange
        ? 0
        : (float)LastMonthLevelCompleted.SkipLast(1).TakeLast(daysRange).Where(count => count > 0).DefaultIfEmpty().Average();

    public void AddLevelCompleted(DateTime currentDate)
    {
        LastMonthLevelCompleted[^1]++;
        UpdateDate(currentDate);
    }

    /// <summary>
    /// Raises the event even when the day has not changed, since AddLevelCompleted relies on it to
    /// announce a new count.
    /// </summary>
    public void UpdateDate(DateTime currentDate)
    {
        TryChangeDay(currentDate);
        EngagementChanged?.Invoke();
    }

    public void TryChangeDay(DateTime currentDate) =>
        LastDay = DailyCounts.Advance(LastMonthLevelCompleted, LastDay, currentDate);

    public void ForceAddActivity()
    {
        if (LastMonthLevelCompleted.Count > 1)
        {
            // Goes to yesterday, because GetEngagement leaves today's count out.
            LastMonthLevelCompleted[^2]++;
        }

        ForceEngagementChanged?.Invoke();
    }

    public void ForceRemoveActivity()
    {
        // Finds the latest active day before today; with none, no count drops below zero and no
        // event is raised.
        var day = LastMonthLevelCompleted.SkipLast(1).ToList().FindLastIndex(count => count > 0);
        if (day >= 0)
        {
            LastMonthLevelCompleted[day]--;
            ForceEngagementChanged?.Invoke();
        }
    }
}
