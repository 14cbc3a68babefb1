namespace Wickerfell.Game.UI.ShopAndEvents.LegacySaves;

/// <summary>Dates as the old save records hold them: sortable UTC text, empty for no date.</summary>
internal static class LegacyDate
{
    private const string Pattern = "u";

    public static string Format(DateTime time) => time.ToString(Pattern, CultureInfo.InvariantCulture);

    public static DateTime Parse(string? text) =>
        string.IsNullOrEmpty(text) ? DateTime.MinValue : DateTime.ParseExact(text, Pattern, CultureInfo.InvariantCulture);
}
