/*
 * Covers the settings popup, the rating prompt and the battle skip popup. Each test changes
 * something on screen, then restarts, plays on or lets days pass, to see whether the choice was
 * remembered. Local functions repeat the longer paths, such as winning a battle or evolving, and
 * always act on the test's own game.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Progression.Rating;
using Wickerfell.Game.UI.Progression.SkipBattles;
using Wickerfell.Game.UI.Progression.Stats;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Progression;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_survive_a_restart_and_changing_sides_swaps_the_pictures()
    {
        using var game = TestGame.Start(Saves.AfterFirstBattle);
        // Taken before the change of sides; the later call to Icon asks the presenter again.
        var catIcon = Icon();
        game.DoubleTap("StartBattleScreen/Settings").Run(0.5).Tap("Ambience/Switch")
            .Tap("Sound/Switch").Tap("DamageNumbers/Switch");
        Assert.False(game.Shows("SkipBattles"));

        game.Tap("ChangeCharacter/Open").Tap("Dog").Tap("Select").WaitForLoading().Tap("Settings/Close");
        Assert.NotEqual(catIcon, Icon());
        game.Restart();

        var audio = game.Get<IAudioService>();
        // Each switch was tapped once, so all three must read off after the restart.
        Assert.Equal((false, false, false), (audio.IsOnAmbience(), audio.IsOnSFX(), game.State.SettingsSaveGame.IsDamageTextOn));

        Sprite? Icon() => game.Get<IStatsPopupPresenter>().GetIconFor(UnitType.Light, Faction.Player);
    }

    /// <summary>
    /// A working review prompt opens no page. Only when it fails does the Rate button fall back to
    /// opening one, and "Not now" opens nothing.
    /// </summary>
    [Theory]
    [InlineData("Not now", false, 0)]
    [InlineData("Rate", false, 0)]
    [InlineData("Rate", true, 1)]
    public void The_rating_prompt_follows_the_first_win_and_never_returns_once_answered(
        string answer, bool reviewFails, int pagesOpened)
    {
        using var game = TestGame.Start(Saves.RaceChosen);
        var opened = 0;
        (game.Platform.Review.Fails, game.Platform.Opener.Launch) = (reviewFails, _ => opened++);

        Win().Tap($"RateGameWindow/{answer}").Run(2).ClosePopups();

        Assert.Equal(pagesOpened, opened);
        game.Restart();
        // A second win after a restart shows no prompt, whichever answer was given and even if the
        // review failed.
        Assert.False(Win().Shows(RateGameScreen.Key));

        // Wins a battle and lets the result popup run out, ending after loading, when the prompt
        // can be on screen.
        TestGame Win() => game.StartBattle().Raze(Faction.Enemy).RunUntil(() => game.IsLoading).WaitForLoading();
    }

    [Fact]
    public void Battle_skip_is_explained_after_the_next_evolution_and_recalled_only_after_its_interval()
    {
        // Added last, so it overrides whatever the saves before it put in this flag.
        Action<UserAccountState> neverExplained = state => state.SettingsSaveGame.IsFirstPopupShown = false;
        using var game = TestGame.Start(Saves.RichLateGame + Saves.At(2) + neverExplained);

        Assert.Contains("Battle Skip Enabled", Evolve());
        Assert.Contains("Battle Skip Disabled", game.Tap("SkipBattlePopup/Switch").Texts(SkipBattlePopup.Key));
        // The very next evolution shows nothing, because the explanation was given and the
        // interval has not passed. Two days later the reminder appears.
        Assert.Empty(Evolve());
        game.Sleep(TimeSpan.FromDays(2));
        Assert.Contains("Try it!", Evolve());

        // Moves one age on through the navigator and returns the popup's texts, or an empty list
        // if it did not appear. Open popups are closed first, as they would cover the menu.
        IReadOnlyList<string> Evolve()
        {
            game.ClosePopups().Tap("MainMenu/Upgrades").Get<IAgeNavigator>().MoveToNextAge();
            return game.WaitForLoading().Tap("MainMenu/Battle").Run(0.5).Texts(SkipBattlePopup.Key);
        }
    }
}
