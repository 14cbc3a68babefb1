/*
 * Checks that saves survive a sudden kill, with one program in two roles. KillRepeatedly starts
 * this same executable with the hidden --victim option, and that child runs SaveForever on a
 * shared temporary folder. The child's standard output is the only link between them: each number
 * printed says that the save of that amount is done. The exit code is 0 only when no start found a
 * wrong amount.
 */
using System.CommandLine;
using System.Diagnostics;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Storage;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Stress;

/// <summary>
/// Kills a process in which the game saves without pause, counting its gems up by one each time, and checks that the next start
/// finds the last save that was confirmed or the one that was under way.
/// </summary>
public sealed class KillVerb : IVerb
{
    public Command Build()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command =
            new Command("kill", "Kills the game again and again while it saves, and counts lost saves.") { times, victim };
        command.SetAction(
            line => line.GetValue(victim) is { } folder ? SaveForever(folder) : KillRepeatedly(line.GetValue(times)));
        return command;
    }

    /// <summary>
    /// Never returns; the parent has to kill it.
    /// </summary>
    private static int SaveForever(string folder)
    {
        using var game = TestGame.Start(setup: new TestSetup { Folder = folder });
        var (gems, saveFile) =
            (game.State.Currencies.Cells.Single(cell => cell.Type == CurrencyType.Gems), game.Get<IUserStateCommunicator>());
        while (true)
        {
            // Printed before the change, so the first line is the amount loaded, and a later N
            // appears only after the Flush of N has returned.
            Console.WriteLine((int)gems.Amount);
            gems.Change((float)gems.Amount + 1);
            saveFile.SaveUserState(game.State).Forget();
            saveFile.Flush();
        }
    }

    private static int KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory("wickerfell-");
        var (lost, confirmed) = (0, (int?)null);
        // Runs times + 1 starts, because the first has no earlier kill to check: 200 kills need
        // 201 starts.
        for (var start = 0; start <= times; start++)
        {
            using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["kill", "--victim", folder.FullName])
            {
                RedirectStandardOutput = true,
            })!;
            var loaded = int.Parse(victim.StandardOutput.ReadLine()!);
            // With 41 confirmed, 41 and 42 both pass, as the save of 42 may have been under way;
            // 40 or 43 counts as lost. On the first start confirmed is null, so the difference is
            // null and passes.
            lost += loaded - confirmed is null or 0 or 1 ? 0 : 1;
            Thread.Sleep(Random.Shared.Next(20, 120));
            victim.Kill();
            // The first line was already read, so a victim killed before it printed another leaves
            // the loaded amount as the confirmed one.
            confirmed = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
                .LastOrDefault(loaded);
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"kills {times}\nsaves_lost {lost}");
        return lost == 0 ? 0 : 1;
    }
}
