namespace Wickerfell.Game.State.Activity;

/// <summary>A rolling window of counts, one for each day, the latest day last.</summary>
internal static class DailyCounts
{
    /// <summary>Moves the window on by the whole days that have passed, and returns the day it now ends at.</summary>
    public static DateTime Advance(List<int> counts, DateTime lastDay, DateTime currentDate)
    {
        var days = (currentDate - lastDay).Days;
        if (days <= 0)
        {
            return lastDay;
        }

        var shift = Math.Min(days, counts.Count);
        counts.RemoveRange(0, shift);
        counts.AddRange(new int[shift]);
        return currentDate;
    }
}
