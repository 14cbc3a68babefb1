/*
 * Follows the daily task widget through battles, claims, restarts and changes of data. Pending
 * writes a task, its progress and the completed ids into the save, and the tests then read the
 * widget's texts: the first line is the place in the day's row, the second the task with its
 * progress. Tapping the widget claims a ready task. A hidden widget has to be looked for with
 * FindAll, since Widget and Lines need exactly one.
 */
using System.Text.RegularExpressions;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.BattleExtensions;

public sealed class DailyTaskTests
{
    /// <summary>
    /// These are task ids in the game's data, as stored in CurrentTaskIdx.
    /// </summary>
    private const int SendOutWarriors = 0;
    private const int SendOutHeavies = 3;

    [Fact]
    public void A_task_counts_live_survives_a_restart_and_pays_once_on_a_double_click()
    {
        using var game = TestGame.Start(Pending(SendOutWarriors, progress: 18));
        var gems = game.Balance(CurrencyType.Gems);
        Assert.Equal("Daily 1/5", Lines(game.StartBattle().Run(1).Tap("LightSlot").Run(0.5))[0]);
        Assert.EndsWith("19/20", Lines(game)[1]);

        Assert.EndsWith("19/20", Lines(game.Restart())[1]);
        // The second warrior brings the task from 19 to 20, which makes it ready; two quick taps
        // must still pay the 30 gems once.
        game.StartBattle().Run(1).Tap("LightSlot").Run(0.5).DoubleTap(Widget(game).Node.WorldRect.Center).Run(2);

        Assert.Equal(gems + 30, game.Balance(CurrencyType.Gems));
        Assert.Equal("Daily 2/5", Lines(game)[0]);
    }

    [Fact]
    public void After_the_last_task_the_widget_hides_until_a_start_past_midnight()
    {
        // Four completed tasks make this the fifth. The clock starts eleven hours after noon, so
        // the restarts come at 23:30 and, 31 minutes later, at 00:01.
        using var game =
            TestGame.Start(Pending(SendOutWarriors, progress: 99, 1, 2, 3, 4), new() { Date = TestSetup.Noon.AddHours(11) });
        // Stamped with the present time, the tasks belong to the current day, and a restart before
        // midnight must not draw new ones.
        game.State.DailyTasksState.LastTimeGenerated = Time.DeviceUtcNow;
        Assert.Equal("Daily 5/5", Lines(game)[0]);

        Assert.Empty(game.Tap(Widget(game)).Run(1).FindAll<DailyTaskView>());
        Assert.Empty(game.Restart(TimeSpan.FromMinutes(30)).FindAll<DailyTaskView>());
        Assert.Equal("Daily 1/5", Lines(game.Restart(TimeSpan.FromMinutes(31)))[0]);
    }

    /// <summary>
    /// At 2 of 3 the task starts again from 0 with a warrior of the new age; at 3 of 3 it keeps its
    /// warrior and can still be claimed.
    /// </summary>
    [Theory]
    [InlineData(2, "Send out Charioteer 0/3")]
    [InlineData(3, "Send out Raptor Rider 3/3")]
    public void Evolving_restarts_a_task_unless_it_is_ready(float progress, string line)
    {
        using var game = TestGame.Start(Pending(SendOutHeavies, progress));
        game.Get<IAgeNavigator>().MoveToNextAge();
        Assert.Equal(line, Lines(game.Settle())[1]);
    }

    [Fact]
    public void A_saved_task_that_the_data_has_dropped_gives_way_to_a_new_one()
    {
        using var game = TestGame.Start(Pending(id: 999, progress: 5));
        Assert.Equal("Daily 1/5", Lines(game)[0]);
        Assert.True(game.State.DailyTasksState is { CurrentTaskIdx: < 999, ProgressOnTask: 0 });
    }

    [Fact]
    public void With_nothing_left_to_draw_a_claim_pays_and_hides_the_widget()
    {
        // With the local source the configuration is read from the game's own folder, so the
        // edited file takes effect at the restart.
        using var game = TestGame.Start(
            Pending(SendOutWarriors, progress: 99), new() { Options = new() { ConfigSource = ConfigSource.Local } });
        var path = Path.Combine(game.Folder, "Config", "extraConfig.json");
        // No task can be drawn with a chance of 0. The saved one stays, and its progress of 99
        // makes it ready to claim.
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), @"""DropChance"": \d+", @"""DropChance"": 0"));
        var gems = game.Restart().Balance(CurrencyType.Gems);

        Assert.Empty(game.Tap(Widget(game)).Run(1).FindAll<DailyTaskView>());
        Assert.Equal(gems + 30, game.Balance(CurrencyType.Gems));
    }

    /// <summary>
    /// Changes the task fields on top of a save with the tutorial done; without further arguments
    /// the list of completed tasks is empty.
    /// </summary>
    private static Action<UserAccountState> Pending(int id, float progress, params List<int> completed) =>
        Saves.TutorialDone + (state =>
    {
        var tasks = state.DailyTasksState;
        (tasks.CurrentTaskIdx, tasks.ProgressOnTask, tasks.CompletedTasks) = (id, progress, completed);
    });

    private static DailyTaskView Widget(TestGame game) => game.FindAll<DailyTaskView>().Single();

    private static IReadOnlyList<string> Lines(TestGame game) => game.Texts(Widget(game).Node.Name);
}
