using System.Globalization;

namespace Wickerfell.Game.Shell.Formatting;

/// <summary>Short texts for durations, and conversions of dates.</summary>
public static class TimeSpanExtensions
{
    /// <summary>The two largest units: "1d 4h", "12m 5s", "9s".</summary>
    public static string ToCondensedTimeFormat(this TimeSpan duration) => duration switch
    {
        { Days: > 0 } => $"{duration.Days}d {duration.Hours}h",
        { Hours: > 0 } => $"{duration.Hours}h {duration.Minutes}m",
        { Minutes: > 0 } => $"{duration.Minutes}m {duration.Seconds}s",
        _ => $"{duration.Seconds}s",
    };

    public static DateTime ToDateTimeUtc(this int unixSeconds) => DateTime.UnixEpoch.AddSeconds(unixSeconds);

    public static TimeSpan ToTimeSpan(this int seconds) => TimeSpan.FromSeconds(seconds);

    public static string ToFormated(this DateTime date) => date.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);

    /// <summary>The date as the number yyyyMMdd.</summary>
    public static int ToCompactInt(this DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;
}
