namespace Wickerfell.Tools.Autoplay;

/// <summary>A measured figure and the range in which the game counts as fair.</summary>
public sealed record Figure(string Name, double Value, double Least = 0, double Most = double.PositiveInfinity)
{
    public bool IsMet => Value >= Least && Value <= Most;
}

/// <summary>The goals that the numbers in data/ are tuned to.</summary>
public static class FairPlay
{
    /// <summary>The figures of as much of the game as was played.</summary>
    public static IEnumerable<Figure> Measure(AutoPlayer player)
    {
        var battles = player.Battles;
        var seconds = battles.Select(battle => battle.Seconds).Order().ToList();
        var tries = battles.GroupBy(battle => (battle.Timeline, battle.Age, battle.Battle)).ToList();
        yield return new("battles", battles.Count);
        yield return new("minutes", battles[^1].EndMinute);
        yield return new("first_win_battle", battles.TakeWhile(battle => !battle.IsWon).Count() + 1, Most: 4);
        yield return new(
            "first_evolution_minutes", battles.Last(battle => battle is { Timeline: 1, Age: 1 }).EndMinute, Most: 12);
        yield return new("battle_seconds_median", seconds[seconds.Count / 2], 30, 120);

        // The rest are mostly the walkovers against earlier ages that follow an evolution.
        yield return new(
            "battles_of_30_to_120_seconds_percent", 100 * seconds.Average(time => time is >= 30 and <= 120 ? 1 : 0), Least: 70);
        yield return new(
            "most_tries_first_two_timelines", tries.Where(one => one.Key.Timeline <= 2).Max(one => one.Count()), Most: 12);
        yield return new("most_tries", tries.Max(one => one.Count()));
        if (battles.FirstOrDefault(battle => battle is { Timeline: 1, Battle: 6, IsWon: true }) is { } finale)
        {
            yield return new("first_timeline_minutes", finale.EndMinute, 60, 150);
        }

        if (player.DungeonRuns is [var isFirstWon, ..])
        {
            yield return new("first_dungeon_won", isFirstWon ? 1 : 0, Least: 1);
        }
    }
}
