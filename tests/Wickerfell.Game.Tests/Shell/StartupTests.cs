/*
 * Covers the start of the game from the first loading frame to the menu, including starts that are
 * cut short, meet a garbled save or fail in a step. Tests that watch the loading itself turn
 * WaitsForMenu off, so that control returns before the menu is up. Restart closes the running game
 * and starts another on the same folder, which is how the tests see what reached the disk. The
 * last test works below that level, with a bare host and the loading screen provider alone.
 */
using Wickerfell.Desktop;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Shell;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_runs_its_steps_in_order_fades_and_asks_for_a_race()
    {
        using var game = TestGame.Start(setup: new() { WaitsForMenu = false });
        var screen = game.RunUntil(() => game.IsLoading).FindAll<LoadingScreen>().Single();
        List<string> steps = [];
        List<bool> busy = [];
        // The condition is called as the game runs and doubles as a recorder: it notes the step
        // shown and whether the stage is busy until the screen starts to fade.
        game.RunUntil(() =>
        {
            steps.Add(screen.Info);
            busy.Add(game.Host.Stage.IsBusy);
            return screen.Node.Get<AlphaGroup>().Alpha < 1;
        });

        // The steps that wait for nothing are over before a frame can show them.
        Assert.Equal(
            [
                "Login...", "Configuration...", "Age icons loading...", "Ambience loading...", "Warriors icons loading...",
                "Shop loading...", "Battle loading...", "Loading menu...",
            ],
            steps.Distinct().Except(["Initialization..."]));
        // The window hurries while the steps run, and only then.
        Assert.Equal([true, false], busy.Distinct());
        // Brackets the moment the race can be chosen: not yet after 1.9 s, but by 2.1 s.
        Assert.False(game.Run(1.9).CanTap("RaceSelectionWindow/Dog"));
        Assert.True(game.Run(0.2).CanTap("RaceSelectionWindow/Dog"));
        // A new account holds 1000 gems and nothing else, and its save and seven config files are
        // already on disk.
        Assert.Equal([0, 1000, 0, 0, 0], game.Get<CurrencyBank>().Select(cell => cell.Amount));
        Assert.True(File.Exists(Path.Combine(game.Folder, "game_saves", "userAccountState.json")));
        Assert.Equal(7, Directory.GetFiles(Path.Combine(game.Folder, "Config")).Length);
    }

    [Fact]
    public void Closing_the_window_at_any_moment_of_the_start_leaves_the_save_whole()
    {
        using var game = TestGame.Start(Saves.RichLateGame, new() { WaitsForMenu = false });
        // The next Restart closes the game after this many frames, so the closings fall at
        // different points of the loading, the first before any frame has run.
        foreach (var frames in (int[])[0, 2, 3, 4, 6, 9, 14, 22, 30, 38, 46, 60])
        {
            game.Restart().Step(frames);
        }

        // The last start is left to finish, to show that the save still loads with its timeline
        // and gems.
        game.Restart().RunUntil(() => game.IsLoading).WaitForLoading();
        Assert.Equal(
            (2, 50_000), (game.State.TimelineState.TimelineId, game.Get<CurrencyBank>().GetCell(CurrencyType.Gems).Amount));
    }

    [Fact]
    public void An_upgrade_survives_closing_the_window_at_once()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var coins = game.Tap("MainMenu/Upgrades").Tap("UpgradesTab").Tap("FoodProduction/Buy").State.Currencies.Cells[0].Amount;

        // Restarts without running another frame by hand, so the purchase has to be saved by the
        // closing itself.
        var state = game.Restart().State;

        Assert.InRange(coins, 0, 199);
        Assert.Equal(
            (coins, 1), (state.Currencies.Cells[0].Amount, state.TimelineState.GetUpgradeLevel(UpgradeItemType.FoodProduction)));
    }

    [Fact]
    public void A_garbled_save_still_starts_the_game_and_the_player_is_told_once_where_it_is_kept()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var save = Path.Combine(game.Folder, "game_saves", "userAccountState.json");

        // The text is written between the two games; written earlier, it could be replaced by the
        // closing game's own save.
        game.Restart(meanwhile: _ => File.WriteAllText(save, "{\"Version\":\"1."));

        Assert.True(File.Exists(save + ".damaged-1"));
        Assert.Contains(game.Texts("NotificationPopup"), text => text.Contains("userAccountState.json.damaged-1"));
        // The garbled save led to a new account, whose race choice lies under the notice and
        // cannot be tapped until OK closes it.
        Assert.False(game.CanTap("RaceSelectionWindow/Dog"));
        Assert.True(game.Tap("NotificationPopup/OK").Run(1).CanTap("RaceSelectionWindow/Dog"));
        // The notice belongs to the start that set the file aside, so the next start does not
        // repeat it.
        Assert.False(game.Restart().Shows("NotificationPopup"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_that_fails_tells_the_player_over_the_loading_screen_and_the_game_ends_with_a_failing_code(
        bool pressesOk)
    {
        using var game = TestGame.Start(Saves.TutorialDone).Quit();
        game.Setup = new() { WaitsForMenu = false };
        var save = Path.Combine(game.Folder, "game_saves", "userAccountState.json");

        // Holds the save open without sharing, so the login step cannot read it. The hold ends
        // before the checks below, which shows that the failed start does not pick itself up again
        // once the file is free.
        using (File.Open(save, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Restart();
            // The condition is never met, so the test passes here only if the run throws.
            Assert.Throws<InvalidOperationException>(() => game.RunUntil(() => false, withinSeconds: 1));
        }

        game.Run(1);
        Assert.True(game.IsLoading);
        Assert.Contains(game.Texts("NotificationPopup"), text => text.Contains("\"Login\""));
        Assert.False(game.Host.IsQuitRequested);
        if (pressesOk)
        {
            // OK leaves nothing to do in the window but the loading screen that does not move, so it closes the game.
            game.Tap("NotificationPopup/OK").Run(1);
            Assert.True(game.Host.IsQuitRequested);
        }

        // With or without a press on OK, the ending must carry the code for a game that did not
        // load.
        game.Quit();
        Assert.Equal(GameEnding.NotLoaded, GameEnding.Of(game.Game).Code);
    }

    [Fact]
    public void Overlapping_runs_each_remove_their_own_screen_and_a_failed_one_stays_up()
    {
        using var host = new BareHost();
        WickerfellGame.RegisterAssets(host.Host.Assets);
        var provider = new LoadingScreenProvider();
        var completions = 0;
        provider.LoadingCompleted += () => completions++;

        // Both runs are started before either is awaited, so their two screens are up together and
        // each must remove its own.
        host.Finish(Task.WhenAll(
            provider.LoadAndDestroy(new ChangingRaceOperation(), LoadingScreenType.DarkFade),
            provider.LoadAndDestroy(new ChangingRaceOperation(), LoadingScreenType.BlackToClear)));
        // The user container is new and empty, which makes this validation fail.
        var failing = provider.LoadAndDestroy(new DungeonsValidationOperation(new UserContainer()), LoadingScreenType.Simple);

        Assert.Throws<InvalidOperationException>(() => host.Finish(failing));
        Assert.False(host.Host.Stage.IsBusy);
        // The one root left is the failed run's screen, still showing its step. The completion
        // count stays at 2 because a failed run does not raise the event.
        var left = Assert.Single(host.Host.Scenes.Find(Constants.Scenes.UI)!.Roots);
        Assert.Equal((2, "Dungeons validation..."), (completions, left.Get<LoadingScreen>().Info));
    }
}
