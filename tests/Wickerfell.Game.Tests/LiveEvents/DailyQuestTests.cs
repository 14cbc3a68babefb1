/*
 * Follows the daily tasks from progress to claim and payment, and cuts that path short by quits,
 * kills, midnight, the end of the week and a changed clock. Start opens a save without gems,
 * Evolve moves the tasks on by one age, and Earned reads gems and weekly points together. Balances
 * are mostly read after another restart, so they prove what was saved and not just what was shown.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.LiveEvents;

public sealed class DailyQuestTests
{
    private const string Collect = $"{DailyQuestPopup.Key}/Task/Collect";

    [Fact]
    public void Progress_survives_closing_the_window_and_a_collected_task_pays_once()
    {
        using var game = Start();
        Evolve(game).Restart();
        // One evolution completes the first task alone, and this is read after a restart, so the
        // progress comes from the save.
        Assert.Equal([true, false, false], Quest(game).MainTasks.Select(task => task.IsReady));

        // The double tap tries to claim twice; the balance below allows one payment of 15 gems and
        // 10 points.
        game.OpenEvent<DailyQuestEvent>().DoubleTap(Collect).Run(3);
        Assert.Equal("Evolve 1 time", game.Texts(DailyQuestPopup.Key).Last(text => text.StartsWith("Evolve")));
        game.Restart();

        Assert.Equal((15, 10), Earned(game));
        Assert.True(Quest(game).MainTasks[0].IsClaimed);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("midnight")]
    [InlineData("end of the week")]
    public void A_claim_that_is_still_waiting_is_paid_when_it_is_cut_short(string by)
    {
        using var game = Start();
        // Nothing runs after the tap, so the claim is still waiting when the quit or the sleep
        // comes.
        Evolve(game).OpenEvent<DailyQuestEvent>().Tap(Collect);

        // The game starts at noon, so half a day reaches midnight.
        _ = by == "quit" ? game.Restart() : game.Sleep(TimeSpan.FromDays(by == "midnight" ? 0.5 : 7));

        // Only gems are compared, because the end of the week clears the points.
        Assert.Equal(15, Earned(game.Run(3)).Gems);
    }

    [Fact]
    public void A_finished_task_left_overnight_is_paid_once_by_a_popup_and_the_tasks_are_fresh()
    {
        using var game = Start();
        // The second restart comes before the popup is answered, so the leftover reward has to
        // outlive it.
        Evolve(game).Restart(TimeSpan.FromDays(1)).Run(1).Restart();

        game.Run(1).Tap($"{DailyQuestClaimPopup.Key}/Claim").Run(1).Restart().Run(1);

        Assert.False(game.Shows(DailyQuestClaimPopup.Key));
        Assert.Equal((15, 10), Earned(game));
        Assert.DoesNotContain(Quest(game).MainTasks, task => task.IsReady);
    }

    [Fact]
    public void The_reward_for_all_tasks_can_be_taken_after_a_restart()
    {
        using var game = Start();
        Evolve(Evolve(Evolve(game))).Restart();

        game.OpenEvent<DailyQuestEvent>().Tap("DailyReward").RunUntil(() => game.State.CardsCollectionState.Cards.Count > 0);

        // A missing reward gives null here, which Assert.True rejects as it does false.
        Assert.True(Quest(game).GetTasksRewardForCurrentCycle()?.IsRewardClaimed);
    }

    [Fact]
    public void The_tasks_last_until_midnight_and_not_a_moment_less()
    {
        using var game = Start();
        // Subtracting the current time aims at three seconds before midnight however long the
        // evolution took. Two seconds of running leave about one, and the next two cross over.
        Evolve(game).Sleep(TestSetup.Noon.AddHours(12).AddSeconds(-3) - game.Clock.UtcNow).Run(2);
        Assert.True(Quest(game).MainTasks[0].IsReady);

        game.Run(2);
        Assert.False(Quest(game).MainTasks[0].IsReady);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.1)]
    public void A_kill_around_the_payment_of_a_claim_neither_loses_nor_doubles_it(double afterSeconds)
    {
        using var game = Start();
        Evolve(game).OpenEvent<DailyQuestEvent>().Tap(Collect).Get<IUserContainer>().RequestSaveGame();

        // The first kill interrupts the claim before or after its payment; the second shows that
        // whatever the restart made good was itself saved and is not paid again.
        game.Run(afterSeconds).KillAndRestart().ClosePopups().KillAndRestart().ClosePopups();

        Assert.Equal((15, 10), Earned(game));
        Assert.True(Quest(game).MainTasks[0].IsClaimed);
    }

    [Fact]
    public void Cards_that_are_still_on_their_way_are_paid_at_a_quit()
    {
        using var game = Start();
        // Without a Run after the tap, the cards have not arrived when the game quits.
        Evolve(Evolve(Evolve(game))).OpenEvent<DailyQuestEvent>().Tap("DailyReward");

        game.Restart();

        Assert.NotEmpty(game.State.CardsCollectionState.Cards);
        Assert.False(Quest(game).HasUnclaimedRewards);
    }

    [Fact]
    public void Leftovers_with_cards_among_them_are_saved_whole_when_paid()
    {
        using var game = Start();
        Evolve(Evolve(Evolve(game))).Restart(TimeSpan.FromDays(1));

        // The kill follows the tap directly, so gems, points and cards must already be in one
        // save.
        game.Run(1).Tap($"{DailyQuestClaimPopup.Key}/Claim").KillAndRestart();

        // The first task accounts for 15 gems and 10 points; the remaining 40 and 50 come from the
        // other tasks and the reward for all of them.
        Assert.Equal((55, 60), Earned(game));
        Assert.False(Quest(game).HasUnclaimedRewards);
    }

    [Fact]
    public void Setting_the_clock_back_does_not_offer_a_day_again()
    {
        // Beginning a day later leaves an earlier day for the clock to be set back to.
        using var game = Start().Restart(TimeSpan.FromDays(1));
        Evolve(Evolve(Evolve(game))).OpenEvent<DailyQuestEvent>().Tap("DailyReward").Tap(Collect).Run(3);
        var earned = Earned(game);

        foreach (var days in new[] { -1, 1 })
        {
            // The clock moves while the game is not running: first to the day before the claims,
            // then forward to their own day. Both must still read as claimed.
            game.Quit().Clock.UtcNow += TimeSpan.FromDays(days);
            Assert.True(Quest(game.Restart().ClosePopups()).MainTasks[0].IsClaimed);
            Assert.True(Quest(game).GetTasksRewardForCurrentCycle()?.IsRewardClaimed);
        }

        Assert.Equal(earned, Earned(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_the_week_pays_reached_weekly_rewards_once_and_clears_the_points(bool isRunning)
    {
        using var game = Start();
        // The 20 points go straight into the bank and the finished task stays unclaimed, so both
        // the task and the weekly reward are owed when the week ends.
        Evolve(game).Get<CurrencyBank>().Add(new CurrencyData(CurrencyType.WeeklyPoint, 20, ItemSource.None));

        (isRunning ? game.Sleep(TimeSpan.FromDays(7)) : game.Restart(TimeSpan.FromDays(400))).Run(3).ClosePopups();
        // The battle pass ends in the same span and pays its first free reward in gems, so the
        // expected sum is 15 for the task, 30 for the week and this amount.
        var gemsOfEndedPass = game.Event<BattlePassEvent>().FreePoints[0].RewardItem.Amount;

        Assert.Equal((15 + 30 + gemsOfEndedPass, 0), Earned(game.KillAndRestart().ClosePopups()));
        Assert.False(Quest(game).TryGetCurrentUnclaimedRewards(out _));
    }

    [Fact]
    public void Extra_tasks_follow_the_main_ones_in_turn_and_a_travel_counts_as_one_step()
    {
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.At(1, 5));
        game.Get<ITimelineNavigator>().MoveToNextTimeline();
        Assert.Equal(1, Quest(game.Run(0.2).WaitForLoading().ClosePopups()).MainTasks[2].Progress);

        // Tuple items are evaluated from left to right, so both evolutions are done before the
        // second extra task is read. With the travel they make three steps, which completes the
        // main tasks.
        var (first, second) = (Quest(Evolve(Evolve(game))).ExtraTasks[0], Quest(game).ExtraTasks[1]);
        Assert.Equal((true, 0, false), (first.IsActive, first.Progress, second.IsActive));

        first.AddProgress(4);
        first.RequestClaimDelayed(2);
        // Long enough for the claim's delay of 2 to pass and the next extra task to take its turn.
        game.Run(4.1);
        Assert.Equal((false, true, 20), (first.IsActive, second.IsActive, Earned(game).Points));
    }

    private static TestGame Start() =>
        TestGame.Start(Saves.SecondTimeline + Saves.Holding(CurrencyType.Gems, 0));

    private static DailyQuestEvent Quest(TestGame game) => game.Event<DailyQuestEvent>();

    /// <summary>
    /// Both balances come as one pair, so a single assertion catches a reward that was paid in
    /// part.
    /// </summary>
    private static (double Gems, double Points) Earned(TestGame game) =>
        (game.Balance(CurrencyType.Gems), game.Balance(CurrencyType.WeeklyPoint));

    /// <summary>
    /// Waits for loading and closes popups before returning, so that callers can tap or evolve
    /// again at once.
    /// </summary>
    private static TestGame Evolve(TestGame game)
    {
        game.Get<IUserContainer>().TimelineStateHandler.OpenNewAge(isSkipActive: false, isNext: true);
        return game.WaitForLoading().ClosePopups();
    }
}
