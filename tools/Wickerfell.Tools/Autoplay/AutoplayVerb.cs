using System.CommandLine;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

public sealed class AutoplayVerb : IVerb
{
    public Command Build()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var timelines = new Option<int>("--timelines") { DefaultValueFactory = _ => 1 };
        var without = new Option<Habits>("--without") { Description = "Something that the player never uses." };
        var command = new Command("autoplay", "Plays a new account sensibly and reports how fair the game was.") { seed, timelines, without };
        command.SetAction(line => Play(line.GetValue(seed), line.GetValue(timelines), line.GetValue(without)));
        return command;
    }

    private static int Play(int seed, int timelines, Habits without)
    {
        using var game = TestGame.Start(setup: new TestSetup { Seed = seed });
        var player = new AutoPlayer(game, Habits.All & ~without);
        var hasFinished = player.PlayUntil(position => position.TimelineId >= timelines);
        var battles = player.Battles;
        var minute = 0.0;
        foreach (var age in battles.GroupBy(battle => $"timeline_{battle.Timeline + 1}_age_{battle.Age + 1}"))
        {
            Console.WriteLine($"{age.Key}_battles {age.Count()}\n{age.Key}_minutes {age.Last().Minute - minute:0.#}");
            minute = age.Last().Minute;
        }

        var early = battles.Where(battle => battle.Timeline < 2).CountBy(battle => (battle.Timeline, battle.Age, battle.Battle));
        var report = new Scorecard();
        report.Add("finished", hasFinished ? 1 : 0, least: 1);
        report.Add("battles", battles.Count);
        report.Add("minutes", player.Minutes);
        report.Add("first_win_battle", battles.TakeWhile(battle => !battle.IsWon).Count() + 1, most: 4);
        report.Add("first_evolution_minutes", battles.Last(battle => battle is { Timeline: 0, Age: 0 }).Minute, most: 12);
        report.Add("first_timeline_minutes", battles.Last(battle => battle.Timeline == 0).Minute, least: 60, most: 150);
        report.Add("most_tries_in_two_timelines", early.Max(tries => tries.Value), most: 12);
        report.Add("battle_seconds_median", battles.Select(battle => battle.Seconds).Percentile(50), least: 30, most: 120);
        report.Add("battle_seconds_p90", battles.Select(battle => battle.Seconds).Percentile(90), most: 120);
        if (player.HasWonFirstDungeon is { } hasWon)
        {
            report.Add("first_dungeon_won", hasWon ? 1 : 0, least: 1);
        }

        var idleSince = game.StartBattle().Clock.Elapsed;
        report.Add("idle_defeat_seconds", game.RunUntil(() => !game.IsFighting, 900).Clock.Elapsed - idleSince, most: 180);
        return report.ExitCode;
    }
}
