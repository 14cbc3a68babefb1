/*
 * Joins analytics parameters into one line for the log, such as "level=3, age=2"; no parameters
 * give an empty string.
 */
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Shell.Mapping;

public static class ProductAnalyticsParamsExtensions
{
    public static string ToLogString(this AnalyticsParameters parameters) =>
        string.Join(", ", parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
