using Wickerfell.Game.Shell.Clocks;

namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>
/// Cuts a daily quest into sub-cycles: fixed lengths from its start, or whole UTC days once they are a day long.
/// </summary>
public readonly record struct QuestCalendar(DateTime Start, float RecoveryTimeMinutes)
{
    public const float MAX_CYCLE_MINUTES = 1440;

    /// <summary>A length that makes no sense is read as a day.</summary>
    public float Minutes => RecoveryTimeMinutes > 0 ? Math.Min(RecoveryTimeMinutes, MAX_CYCLE_MINUTES) : MAX_CYCLE_MINUTES;

    private bool IsDaily => Minutes >= MAX_CYCLE_MINUTES;

    /// <summary>Negative before the start, unless the sub-cycles are days.</summary>
    public int IndexAt(DateTime time) =>
        IsDaily ? Math.Max((time.Date - Start.Date).Days, 0) : (int)Math.Floor((time - Start).TotalMinutes / Minutes);

    public DateTime StartAt(DateTime time) => IsDaily ? time.Date : Start.AddMinutes((double)Minutes * IndexAt(time));

    public DateTime EndAt(DateTime time) => StartAt(time).AddMinutes(Minutes);

    /// <summary>The present, except that a clock set back does not reopen a sub-cycle before the one last played.</summary>
    public static DateTime Present(DateTime lastPlayed) => GlobalTime.UtcNow > lastPlayed ? GlobalTime.UtcNow : lastPlayed;
}
