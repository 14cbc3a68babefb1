/*
 * Prints figures and holds them against inclusive goals, where one miss sets an exit code that
 * later figures cannot clear.
 */
namespace Wickerfell.Tools;

/// <summary>Prints figures as <c>name value</c> lines and remembers whether any missed its goal.</summary>
public sealed class Scorecard
{
    public int ExitCode { get; private set; }

    public void Add(string name, double value, double least = double.MinValue, double most = double.MaxValue)
    {
        Console.WriteLine($"{name} {value:0.##}");
        if (value < least || value > most)
        {
            ExitCode = 1;
            Console.Error.WriteLine($"{name} misses its goal of {(value < least ? least : most)}");
        }
    }
}

public static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Integer division rounds the index down: ten values at 90 give 9 * 90 / 100 = 8, the
        // ninth smallest. An empty sequence throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
