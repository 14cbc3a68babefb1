/*
 * Follows the move to a new age or timeline, from the click through the overview animation and
 * loading to the saved result. Some tests press real buttons; others call the presenter, the
 * screen or the navigator directly to produce timings that taps could not. The checks centre on
 * one move being made once: position, coins, pet feed and quest steps must all agree, even if the
 * game ends in the middle. Because loading and animation take game time, the length of each run
 * decides which phase a test hits.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Progression.Evolution;
using Wickerfell.Game.UI.Progression.Timelines;
using Wickerfell.Game.UI.Progression.Travel;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Progression;

public sealed class EvolutionTests
{
    /// <summary>
    /// Stands at the last battle of the first timeline. The popup flag is set so that the battle
    /// skip explanation does not appear in the way.
    /// </summary>
    private static readonly Action<UserAccountState> AtLastBattle =
        Saves.TutorialDone + Saves.At(0, maxBattle: 5) + (state => state.SettingsSaveGame.IsFirstPopupShown = true);

    [Fact]
    public void Hasty_clicks_evolve_once_after_the_whole_animation_and_start_the_age_afresh()
    {
        using var game = TestGame.Start(Saves.RichLateGame);
        var timeline = game.State.TimelineState;
        game.Tap("MainMenu/Upgrades").Tap("EvolutionTab");

        // All three land while the overview loads. Were the last one heard, it would open the exit in mid-animation.
        var presenter = game.Get<IEvolveScreenPresenter>();
        presenter.OnEvolveClicked();
        presenter.OnEvolveClicked();
        presenter.OnInfoClicked();
        // This tap comes while the animation is still playing and must have no effect: the
        // overview stays open and the age is still 2.
        game.Run(3.5).Tap("Continue");
        Assert.True(game.Shows(TimelineInfoScreen.Key));
        Assert.Equal(2, timeline.AgeId);

        // Only now, with the new age loaded, does Continue close the overview.
        game.Run(1).WaitForLoading().ClosePopups().Tap("Continue").Run(5);

        Assert.False(game.Shows(TimelineInfoScreen.Key));
        Assert.Equal(3, timeline.AgeId);
        Assert.Equal(0, game.Get<CurrencyBank>().GetCell(CurrencyType.Coins).Amount);
        Assert.Equal(5_008, game.Balance(CurrencyType.SkillsPetFeed));
        // One step in each of the three tasks shows that the repeated click was not counted.
        Assert.Equal(("1 1 1", 15), QuestSteps(game));
        Assert.All(timeline.Upgrades, upgrade => Assert.Equal(0, upgrade.Level));
        Assert.Equal([UnitType.Light], timeline.OpenUnits);
    }

    /// <summary>
    /// The player is at age 1. Having reached battle 2 makes evolving free even with no coins
    /// added; at battle 1 exactly the price is enough, and one coin less is not.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, true)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 1, -1, false)]
    public void Evolving_is_free_behind_the_battles_and_otherwise_needs_the_whole_price(
        int maxBattle, int prices, int change, bool canEvolve)
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(0, 1, maxBattle));
        var price = game.Get<IConfigRepository>().TimelineConfigRepository.GetRelatedAge(0, 1).Price;
        game.Get<CurrencyBank>().GetCell(CurrencyType.Coins).Change(price * prices + change);

        Assert.Equal(canEvolve, game.Get<IEvolveScreenPresenter>().CanEvolve());
    }

    [Fact]
    public void A_double_click_travels_one_timeline_and_leaves_no_false_pin()
    {
        using var game = TestGame.Start(AtLastBattle).StartBattle().Raze(Faction.Enemy).LeaveBattle();
        game.Tap("MainMenu/Upgrades").Run(0.5);

        // Both clicks land before the loading screen can cover the button.
        game.FindAll<TravelScreen>().Single().ForceTravel();
        game.FindAll<TravelScreen>().Single().ForceTravel();
        game.Run(6).Tap("Continue").Run(0.5);

        // Timelines count from zero, so 1 means a single move from the first; a second one would
        // give 2.
        Assert.Equal(1, game.State.TimelineState.TimelineId);
        Assert.True(game.Shows("EvolveScreen"));
        Assert.True(game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(Feature.Dugneons));
        Assert.False(game.Get<EvolveScreenPresenter>().NeedAttention);
        // After the move the menu opens on upgrades again, since evolution no longer asks for
        // attention.
        Assert.True(game.Tap("MainMenu/Battle").ClosePopups().Tap("MainMenu/Upgrades").Shows("UpgradesScreen"));
    }

    [Fact]
    public void The_last_age_offers_travel_only_once_its_battles_are_won()
    {
        // The last age, with the battle before the final one as the furthest reached: index 4 is
        // battle 5, so battle 6 is still to be won.
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.At(1, 5, 4));
        game.Tap("MainMenu/Upgrades").Tap("EvolutionTab").Tap("TravelScreen/Travel").Run(1);

        Assert.Contains("Win battle 6 first", game.Texts("TravelScreen"));
        Assert.Equal(1, game.State.TimelineState.TimelineId);
    }

    [Fact]
    public void The_overview_stays_closable_when_a_new_timeline_cuts_its_animation_short()
    {
        using var game = TestGame.Start(AtLastBattle);
        // Stops after 1.2 seconds, while the overview is still animating.
        game.Tap("MainMenu/Upgrades").Tap("EvolutionTab").Tap("EvolveScreen/Evolve").Run(1.2);

        game.Get<ITimelineNavigator>().MoveToNextTimeline();
        game.Run(0.2).WaitForLoading().Tap("Continue").Run(4);

        Assert.False(game.Shows(TimelineInfoScreen.Key));
        // The new timeline must begin at age 0: the evolution that was cut short may not add an
        // age to it.
        Assert.Equal(0, game.State.TimelineState.AgeId);
    }

    /// <summary>
    /// The save begins in timeline 2 at age 2. Evolving leads to age 3 of the same timeline,
    /// travelling to age 0 of timeline 3. Coins, pet feed and quest tasks come out the same both
    /// ways; only the trail level differs.
    /// </summary>
    [Theory]
    [InlineData("evolve", "quit", 2, 3, 15)]
    [InlineData("evolve", "kill", 2, 3, 15)]
    [InlineData("evolve", "kill once done", 2, 3, 15)]
    [InlineData("travel", "quit", 3, 0, 18)]
    [InlineData("travel", "kill", 3, 0, 18)]
    [InlineData("travel", "kill once done", 3, 0, 18)]
    public void A_new_age_reaches_the_file_together_with_the_loss_of_the_old_ages_coins_its_pet_feed_and_its_quest_steps(
        string move, string end, int timelineId, int ageId, int trailLevel)
    {
        using var game = TestGame.Start(Saves.RichLateGame);
        if (move == "evolve")
        {
            game.Tap("MainMenu/Upgrades").Tap("EvolutionTab").Tap("EvolveScreen/Evolve");
        }
        else
        {
            // Travels through the navigator directly, without the travel screen.
            game.Get<ITimelineNavigator>().MoveToNextTimeline();
        }

        // Ended while the new age's icons are still loading, before anything else asks for a save; or once the move has
        // been told everywhere, which must not count it again.
        game.RunUntil(() => game.State.TimelineState.AgeId == ageId, withinSeconds: 10);
        if (end == "kill once done")
        {
            game.Run(0.2).WaitForLoading().ClosePopups().Run(2);
        }

        // Both ways of ending must load the same figures, so the move has to be complete on file
        // before the process stops. The discard is there because C# does not allow a conditional
        // expression as a statement.
        _ = end == "quit" ? game.Restart() : game.KillAndRestart();

        var (position, steps) = (game.State.TimelineState, QuestSteps(game));
        Assert.Equal(
            (timelineId, ageId, 0.0, 5_008.0, "1 1 1", trailLevel),
            (position.TimelineId, position.AgeId, game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.SkillsPetFeed),
                steps.Tasks, steps.TrailLevel));
    }

    /// <summary>The progress of the daily quest's three "Evolve N times" tasks, and the Gem Trail's level.</summary>
    private static (string Tasks, int TrailLevel) QuestSteps(TestGame game) => (
        string.Join(" ", game.Event<DailyQuestEvent>().MainTasks.Select(task => task.Progress)),
        game.Event<RiviDediEvent>().Record.Level);
}
