/*
 * Builds the autoplay command, which starts a seeded game, lets `AutoPlayer` play until the wanted
 * timeline and prints battles and minutes for each age. `FairPlay` then measures the player, and
 * figures outside their range go to the error stream. The exit code is 0 only when the goal was
 * reached and no checked figure missed.
 */
using System.CommandLine;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>Plays whole timelines, prints how long each age took, and fails when the game is not fair.</summary>
public sealed class AutoplayVerb : IVerb
{
    public Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var timelines = new Option<int>("--timelines") { DefaultValueFactory = _ => 1 };
        var without = new Option<Habit[]>("--without") { Description = "What to do without. The goals are then not checked." };
        var trace = new Option<bool>("--trace") { Description = "Lists every battle as well." };
        var command = new Command("autoplay", "Plays a new account as a sensible player who pays nothing.")
        {
            seed, timelines, without, trace,
        };
        command.SetAction(line =>
        {
            var habits = line.GetValue(without) ?? [];
            using var game = TestGame.Start(setup: new TestSetup { Seed = line.GetValue(seed) });
            var player = new AutoPlayer(game, habits);
            // `TimelineId` counts from 0, so the default of 1 stops once the first timeline is
            // complete. The result is false when the player gives up after a long run of losses.
            var isFinished = player.PlayUntil(position => position.TimelineId >= line.GetValue(timelines));
            foreach (var age in player.Battles.GroupBy(battle => $"timeline{battle.Timeline}_age{battle.Age}"))
            {
                // An age lasts from the end of the battle before it to the end of its own last
                // one: 12.0 to 20.5 gives 8.5 minutes. The first age starts at 0.
                var before = player.Battles.TakeWhile(battle => battle != age.First()).LastOrDefault()?.EndMinute ?? 0;
                Console.WriteLine($"{age.Key}_battles {age.Count()}\n{age.Key}_minutes {age.Last().EndMinute - before:0.0}");
                if (line.GetValue(trace))
                {
                    Console.WriteLine($"{age.Key}_trace {string.Join(',', age.Select(Describe))}");
                }
            }

            var figures = FairPlay.Measure(player).ToList();
            figures.ForEach(figure => Console.WriteLine($"{figure.Name} {figure.Value:0.#}"));
            Console.WriteLine($"timelines_finished {game.State.TimelineState.TimelineId}");
            // Any habit given up switches the goals off, so the exit code then depends only on
            // finishing.
            var misses = habits.Length == 0 ? figures.FindAll(figure => !figure.IsMet) : [];
            misses.ForEach(miss => Console.Error.WriteLine($"{miss.Name} should be from {miss.Least} to {miss.Most}"));
            return isFinished && misses.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// A won third battle of 42 seconds reads 3W42.
    /// </summary>
    private static string Describe(BattleRecord battle) => $"{battle.Battle}{(battle.IsWon ? 'W' : 'L')}{battle.Seconds:0}";
}
