/*
 * Corrects the device clock by the server's and converts dates and durations to and from text or
 * numbers. SyncTimeWithLiveOps stores the offset in a slot of the current game host, and
 * GetAccurateUtcNow adds it to the device time. The remaining methods keep no state.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wickerfell.Game.Shell.Formatting;

/// <summary>The server's clock offset, and dates and durations as text.</summary>
public static partial class TimeUtils
{
    public static void SyncTimeWithLiveOps(DateTime serverUtc) =>
        GameHost.Current.Slot<ServerClock>().Offset = serverUtc - Time.DeviceUtcNow;

    /// <summary>
    /// Before the first sync the offset is zero, so this is plain device time.
    /// </summary>
    public static DateTime GetAccurateUtcNow() => Time.DeviceUtcNow + GameHost.Current.Slot<ServerClock>().Offset;

    /// <summary>Monday is 1 and Sunday 7.</summary>
    public static int ToDayOfWeek1to7(this DateTime date) => date.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)date.DayOfWeek;

    public static int ToIntDate(this DateTime date) => date.ToCompactInt();

    /// <summary>
    /// Reverses ToIntDate. The number needs eight digits that form a real date, or ParseExact
    /// throws.
    /// </summary>
    public static DateTime ToDateTime(this int date) => DateTime.ParseExact($"{date}", "yyyyMMdd", CultureInfo.InvariantCulture);

    public static string GetTimeStr(DateTime time) => ConvertDataTimeToStr(time);

    /// <summary>
    /// The "u" format adds a Z but converts nothing, so the time passed in should already be UTC.
    /// Fractions of a second are lost.
    /// </summary>
    public static string ConvertDataTimeToStr(DateTime time) => time.ToString("u", CultureInfo.InvariantCulture);

    /// <summary>
    /// Null, empty and one-character texts give DateTime.MinValue, while other text that does not
    /// fit the format throws.
    /// </summary>
    public static DateTime ConvertStrToDataTime(string? text) =>
        text is { Length: > 1 } ? DateTime.ParseExact(text, "u", CultureInfo.InvariantCulture) : DateTime.MinValue;

    /// <summary>Reads a duration such as "1d 2h 30m". A unit given twice takes its later number.</summary>
    public static TimeSpan ConvertTimeStringToDateTime(string text)
    {
        var matches = NumberWithUnit().Matches(text);
        // Units that are missing count as zero, and large numbers carry over: "90m" gives one hour
        // and thirty minutes.
        return new TimeSpan(Count("d"), Count("h"), Count("m"), Count("s"));

        int Count(string unit) => matches.LastOrDefault(match => match.Groups[2].Value == unit) is { } last
            ? int.Parse(last.Groups[1].Value, CultureInfo.InvariantCulture)
            : 0;
    }

    /// <summary>
    /// The four getters split one total into parts, each wrapping at the next larger unit except
    /// days. 93,784 seconds give 1 day, 2 hours, 3 minutes and 4 seconds.
    /// </summary>
    public static int GetSeconds(decimal seconds) => (int)(seconds % 60);

    public static int GetMinutes(decimal seconds) => (int)(seconds / 60 % 60);

    public static int GetHours(decimal seconds) => (int)(seconds / 3600 % 24);

    public static int GetDays(decimal seconds) => (int)(seconds / 86400);

    public static string GetStrTime(TimeSpan duration) => duration.ToCondensedTimeFormat();

    public static string GetStrTime(decimal seconds) => seconds switch
    {
        >= 3600 => $"{GetHours(seconds)}h {GetMinutes(seconds)}m",
        >= 60 => $"{GetMinutes(seconds)}m {GetSeconds(seconds)}s",
        _ => $"{GetSeconds(seconds)}s",
    };

    [GeneratedRegex(@"(\d+)([dhms])")]
    private static partial Regex NumberWithUnit();

    private sealed class ServerClock
    {
        public TimeSpan Offset { get; set; }
    }
}
