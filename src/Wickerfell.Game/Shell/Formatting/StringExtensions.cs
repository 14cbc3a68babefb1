namespace Wickerfell.Game.Shell.Formatting;

public static class StringExtensions
{
    /// <summary>Turns arrays that were stored as the quoted text "*[...]*" back into arrays.</summary>
    public static string FixJsonArrays(this string json) => json.Replace("\"*[", "[").Replace("]*\"", "]");
}
