/*
 * Pins the short texts for amounts, durations and unlock thresholds with one table of inputs and
 * expected outputs per formatter.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Tests.Shell;

public sealed class FormattingTests
{
    /// <summary>
    /// Rounding can carry into the next unit: 999.6 becomes 1k. Letters start at 1e15 and advance
    /// every three powers of ten, so 1e90 is Z and 1e93 is AA. An amount under the threshold stays
    /// plain, as 5000 does below 9999.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.005, "0.005")]
    [InlineData(0.425, "0.43")]
    [InlineData(12.345, "12.3")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(999.6, "1k")]
    [InlineData(999_600, "1m")]
    [InlineData(1e15, "1A")]
    [InlineData(1e90, "1Z")]
    [InlineData(1e93, "1AA")]
    [InlineData(double.MaxValue, "180CT")]
    [InlineData(double.PositiveInfinity, "MAX")]
    [InlineData(5000, "5000", 9999)]
    [InlineData(1_234_567, "1.235m", 0, true)]
    [InlineData(999_960, "1m", 0, true)]
    public void Amounts_are_compact(double value, string text, double threshold = 0, bool fourDigits = false) =>
        Assert.Equal(text, value.ToCompactFormat(threshold, fourDigits));

    /// <summary>
    /// A repeated unit takes its last value, so 9h 1h counts as one hour.
    /// </summary>
    [Theory]
    [InlineData("59s", "59s")]
    [InlineData("60s", "1m 0s")]
    [InlineData("9h 1h 15m 3s", "1h 15m")]
    [InlineData("24h", "1d 0h")]
    public void Durations_show_their_two_largest_units(string duration, string text) =>
        Assert.Equal(text, TimeUtils.ConvertTimeStringToDateTime(duration).ToCondensedTimeFormat());

    /// <summary>
    /// The arguments are the progress reached and 2, 3, 4 is the threshold, so timeline 1 lacks
    /// TIMELINE 2 whatever its age and battle.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 6, true, "TIMELINE 2")]
    [InlineData(2, 2, 6, true, "AGE 3")]
    [InlineData(2, 3, 3, true, "BATTLE 4")]
    [InlineData(2, 3, 4, false, "BATTLE 4")]
    [InlineData(3, 1, 1, false, "")]
    public void A_threshold_names_what_is_still_missing(int timeline, int age, int battle, bool isBelow, string missing) =>
        Assert.Equal((isBelow, missing), (new UserProgress(2, 3, 4).CheckThreshold(timeline, age, battle, out var info), info));
}
