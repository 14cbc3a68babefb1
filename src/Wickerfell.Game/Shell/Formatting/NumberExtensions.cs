/*
 * Shortens numbers for display by dividing by 1000 until they fit and adding a suffix for the
 * number of divisions. The double overload does the work and the others convert to it. Text is
 * written with the invariant culture, so the decimal sign is a point on every device.
 */
using System.Globalization;

namespace Wickerfell.Game.Shell.Formatting;

/// <summary>Writes amounts the way every screen shows them: 1.5k, 2.5b, 1A, 1AA.</summary>
public static class NumberExtensions
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static readonly string[] Suffixes = ["k", "m", "b", "t"];

    /// <param name="threshold">Values below it are written in full, as whole numbers.</param>
    public static string ToCompactFormat(this double value, double threshold = 0, bool fourDigits = false)
    {
        // Catches NaN and both infinities, which could not be scaled: dividing infinity by 1000
        // would never end the loop.
        if (!double.IsFinite(value))
        {
            return "MAX";
        }

        if (Math.Abs(value) < threshold)
        {
            return Format(value, "0");
        }

        // The index stays -1 without a division, which means no suffix. 1,500,000 is divided twice
        // and ends as 1.5 with index 1, "m".
        var index = -1;
        for (; Math.Abs(value) >= 1000; index++)
        {
            value /= 1000;
        }

        var digits = fourDigits ? TrimToFourSignificantDigits(value) : TrimToThreeSignificantDigits(value);
        // The check reads the rounded text, not the value. 999,999 becomes 999.999, which G3
        // writes as "1E+03", so the result is "1m".
        if (Math.Abs(double.Parse(digits, CultureInfo.InvariantCulture)) >= 1000)
        {
            // Rounding carried into the next suffix.
            (digits, index) = (value < 0 ? "-1" : "1", index + 1);
        }

        // 1e15 takes five divisions, so its index is 4, the first past the four named suffixes,
        // and it reads "1A".
        return digits + GetSuffix(index);
    }

    public static string ToCompactFormat(this float value, float threshold = 0, bool fourDigits = false) =>
        ((double)value).ToCompactFormat(threshold, fourDigits);

    public static string ToCompactFormat(this int value, int threshold = 0, bool fourDigits = false) =>
        ((double)value).ToCompactFormat(threshold, fourDigits);

    public static string ToCompactFormat(this uint value, int threshold = 0, bool fourDigits = false) =>
        ((double)value).ToCompactFormat(threshold, fourDigits);

    /// <summary>
    /// The comparison is strict, so a tolerance of zero matches nothing.
    /// </summary>
    public static bool ApproximatelyEqual(this float value1, float value2, float tolerance) =>
        Math.Abs(value1 - value2) < tolerance;

    // The largest double needs only "CT", so two letters never run out.
    private static string GetSuffix(int index) => (index - Suffixes.Length) switch
    {
        < 0 => index < 0 ? "" : Suffixes[index],
        var letters and < 26 => $"{Alphabet[letters]}",
        var letters => $"{Alphabet[letters / 26 - 1]}{Alphabet[letters % 26]}",
    };

    /// <summary>
    /// Fractions between 0.01 and 1 get at most two decimals, so 0.256 reads "0.26" where G3 would
    /// keep all three digits.
    /// </summary>
    private static string TrimToThreeSignificantDigits(double value) =>
        Format(value, Math.Abs(value) is > 0.01 and < 1 ? "0.##" : "G3");

    private static string TrimToFourSignificantDigits(double value) => Format(value, Math.Abs(value) < 1 ? "0.###" : "G4");

    private static string Format(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
