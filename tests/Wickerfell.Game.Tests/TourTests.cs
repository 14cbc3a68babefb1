/*
 * Runs each discovered tour as a test case of its own, found again by its type's name, so two
 * tours must not share a name, or Single throws.
 */
using Wickerfell.Tools;
using Wickerfell.Tools.Tours;

namespace Wickerfell.Game.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Discover.All<ITour>().Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_is_reached_by_taps_and_draws(string name) =>
        Discover.All<ITour>().Single(tour => tour.GetType().Name == name).Walk(new Album(folder: null));
}
