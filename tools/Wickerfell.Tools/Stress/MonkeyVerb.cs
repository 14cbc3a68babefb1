/*
 * Splits the requested taps into games of 1000, gives each its own seed and plays them in
 * parallel. Survives starts one game, lets a Monkey loose on it and turns any exception into a
 * printed report and a false. The count of those decides the exit code.
 */
using System.CommandLine;
using Wickerfell.Game.State;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Stress;

public sealed class MonkeyVerb : IVerb
{
    private const int TapsAGame = 1000;

    /// <summary>
    /// Picked by seed modulo 4, so the default seeds 1 to 4 use each start once; seed 4 takes null,
    /// with no save set up.
    /// </summary>
    private static readonly Action<UserAccountState>?[] Starts =
        [null, Saves.TutorialDone, Saves.SecondTimeline, Saves.RichLateGame];

    public Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps") { DefaultValueFactory = _ => 4 * TapsAGame };
        var command =
            new Command("monkey", "Plays at random from new and late saves, looking for anything that breaks.") { seed, taps };
        command.SetAction(line =>
        {
            // Rounds up to whole games: 1500 taps become 2 games, reported as 2000.
            var games = (line.GetValue(taps) + TapsAGame - 1) / TapsAGame;
            var failures = Enumerable.Range(line.GetValue(seed), games).AsParallel().Count(game => !Survives(game));
            Console.WriteLine($"taps {games * TapsAGame}\nfailures {failures}");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(int seed)
    {
        // Declared outside the try so that the report can read its history; it stays null if the
        // game fails to start.
        Monkey? monkey = null;
        try
        {
            using var game = TestGame.Start(Starts[seed % Starts.Length], new TestSetup { Seed = seed });
            (monkey = new Monkey(game, seed)).Play(TapsAGame);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(
                $"--seed {seed} --taps {TapsAGame}: {exception}\n  {string.Join("\n  ", monkey?.Recent ?? [])}");
            return false;
        }
    }
}
