using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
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
        Assert.Equal([true, false, false], Quest(game).MainTasks.Select(task => task.IsReady));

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
        Evolve(game).OpenEvent<DailyQuestEvent>().Tap(Collect);

        _ = by == "quit" ? game.Restart() : game.Sleep(TimeSpan.FromDays(by == "midnight" ? 0.5 : 7));

        Assert.Equal(15, Earned(game.Run(3)).Gems);
    }

    [Fact]
    public void A_finished_task_left_overnight_is_paid_once_by_a_popup_and_the_tasks_are_fresh()
    {
        using var game = Start();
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

        Assert.True(Quest(game).GetTasksRewardForCurrentCycle()?.IsRewardClaimed);
    }

    [Fact]
    public void The_tasks_last_until_midnight_and_not_a_moment_less()
    {
        using var game = Start();
        Evolve(game).Sleep(TestSetup.Noon.AddHours(12).AddSeconds(-3) - game.Clock.UtcNow).Run(2);
        Assert.True(Quest(game).MainTasks[0].IsReady);

        game.Run(2);
        Assert.False(Quest(game).MainTasks[0].IsReady);
    }

    private static TestGame Start() =>
        TestGame.Start(Saves.SecondTimeline + Saves.Holding(CurrencyType.Gems, 0));

    private static DailyQuestEvent Quest(TestGame game) => game.Event<DailyQuestEvent>();

    private static (double Gems, double Points) Earned(TestGame game) =>
        (game.Balance(CurrencyType.Gems), game.Balance(CurrencyType.WeeklyPoint));

    private static TestGame Evolve(TestGame game)
    {
        game.Get<IUserContainer>().TimelineStateHandler.OpenNewAge(isSkipActive: false, isNext: true);
        return game.WaitForLoading().ClosePopups();
    }
}
