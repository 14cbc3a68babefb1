/*
 * Lists the claim cases that Cases merges with the other groups for the theory to run by name.
 * Each case joins a starting save, a claim made by taps and a reader, and some add a step that
 * first earns the reward. The reader returns a tuple of the figures that the claim changes, which
 * the theory compares before the claim, after it and in a game restarted from each write. A figure
 * left out of a reader is therefore a figure whose torn write goes unnoticed.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.ShopAndEvents.BattlePass;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;
using Wickerfell.Game.UI.ShopAndEvents.Wheel;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed partial class EveryWriteTests
{
    /// <summary>
    /// Serves twice, so a change moves both: ReachCardLevel adds the score of levels 1 and 2, and
    /// ClaimPassCard taps the item at index 2, the third one. The free reward there must be a card
    /// for the case to cover what its name says.
    /// </summary>
    private const int CardLevel = 2;

    /// <summary>
    /// Added delegates run in order on the same account, so the position set here wins over the one
    /// from SecondTimeline.
    /// </summary>
    private static readonly Action<UserAccountState> PassesOpen = Saves.SecondTimeline + Saves.At(0, 3);

    // A claim marks its reward claimed and pays it. A card records itself as it is drawn, a daily task's claim draws the
    // next task, and a spin spends a spin as it pays its prize.
    private static KeyValuePair<string, Case>[] Claims =>
    [
        new("a battle-pass reward of a card", new(PassesOpen, ClaimPassCard, Pass, Prepare: ReachCardLevel)),
        new("a Gem Trail reward", new(PassesOpen, ClaimTrailReward, Trail)),
        new("a daily task's reward", new(Saves.TutorialDone + ReadyDailyTask, ClaimDailyTask, DailyTask)),
        new("a daily quest task's reward", new(QuestOpen, CollectQuestTask, Quest, Prepare: game => EvolveOnce(game))),
        new("the daily quest's reward for all of the day's tasks",
            new(QuestOpen, ClaimDayReward, DayReward, Prepare: game => EvolveOnce(EvolveOnce(EvolveOnce(game))))),
        new("a fortune-wheel spin", new(Saves.SecondTimeline, SpinWheel, Wheel)),
    ];

    /// <summary>
    /// With no gems at the start, the gem balance that Quest reads is only what the game has paid
    /// since.
    /// </summary>
    private static Action<UserAccountState> QuestOpen => Saves.SecondTimeline + Saves.Holding(CurrencyType.Gems, 0);

    /// <summary>
    /// Progress is set far along on the task at index 0, so its reward can be claimed without
    /// playing for it.
    /// </summary>
    private static Action<UserAccountState> ReadyDailyTask => state =>
        (state.DailyTasksState.CurrentTaskIdx, state.DailyTasksState.ProgressOnTask) = (0, 99);

    /// <summary>
    /// The score is added to the event directly instead of being earned in battle: for level 2 it
    /// is GetScoreByLvl(1) + GetScoreByLvl(2).
    /// </summary>
    private static void ReachCardLevel(TestGame game)
    {
        var pass = game.Event<BattlePassEvent>();
        pass.AddExp(Enumerable.Range(1, CardLevel).Sum(pass.GetScoreByLvl));
        game.OpenEvent<BattlePassEvent>().Tap("BattlePassPopup/Close").Run(1.5).ClosePopups();
    }

    /// <summary>
    /// Returns the game so that calls can nest: the day's reward needs three evolves, a single
    /// task's only one.
    /// </summary>
    private static TestGame EvolveOnce(TestGame game)
    {
        game.Get<IUserContainer>().TimelineStateHandler.OpenNewAge(isSkipActive: false, isNext: true);
        return game.WaitForLoading().ClosePopups();
    }

    /// <summary>
    /// The popup has to be open before the item is looked up, as the search covers what is in the
    /// running game.
    /// </summary>
    private static void ClaimPassCard(TestGame game)
    {
        game.OpenEvent<BattlePassEvent>();
        game.Tap(game.FindAll<BattlePassItem>().ElementAt(CardLevel).FreeReward).Run(3);
        game.ClosePopups();
    }

    private static void ClaimTrailReward(TestGame game) =>
        game.OpenEvent<RiviDediEvent>().Tap("Point/Free").Run(2).Tap("RiviDediPopup/Close").Run(1);

    /// <summary>
    /// Single fails the test if there is no task view or more than one, instead of tapping a wrong
    /// one.
    /// </summary>
    private static void ClaimDailyTask(TestGame game) =>
        game.Tap(game.FindAll<DailyTaskView>().Single()).Run(2);

    private static void CollectQuestTask(TestGame game) =>
        game.OpenEvent<DailyQuestEvent>().Tap($"{DailyQuestPopup.Key}/Task/Collect").Run(3)
            .Tap($"{DailyQuestPopup.Key}/Close").Run(1);

    /// <summary>
    /// The wait ends once the collection holds a card, so the account must start without any. With
    /// a card already there it would end at once, perhaps before the reward is paid.
    /// </summary>
    private static void ClaimDayReward(TestGame game)
    {
        game.OpenEvent<DailyQuestEvent>().Tap("DailyReward");
        game.RunUntil(() => game.State.CardsCollectionState.Cards.Count > 0).Run(3).ClosePopups();
    }

    private static void SpinWheel(TestGame game) =>
        game.OpenEvent<FortuneWheelEvent>().Run(0.6).Tap($"{FortuneWheelPopup.Key}/Spin").Run(6)
            .Tap($"{FortuneWheelPopup.Key}/Close").Run(1);

    /// <summary>
    /// Tuples compare by value but a list inside one compares by reference, so the readers turn
    /// lists into strings. With only the third of four rewards claimed, the first figure is "..x.".
    /// </summary>
    private static object Pass(TestGame game) =>
        (Claimed(game.Event<BattlePassEvent>().FreePoints.Select(point => point.RewardItem.IsRewardClaimed)), CardCopies(game),
            game.Balance(CurrencyType.Gems));

    /// <summary>
    /// Amounts still owed are read beside the balance, so a reward that has left the one without
    /// reaching the other shows up.
    /// </summary>
    private static object Trail(TestGame game)
    {
        var trail = game.Event<RiviDediEvent>();
        return (Claimed(trail.FreePoints.Select(point => point.RewardItem.IsRewardClaimed)),
            trail.Record.UnclaimedRewards.Sum(owed => owed.Amount), game.Balance(CurrencyType.Gems));
    }

    /// <summary>
    /// The finished tasks, the current one and its progress are read together, as a claim both ends
    /// a task and draws the next.
    /// </summary>
    private static object DailyTask(TestGame game)
    {
        var tasks = game.State.DailyTasksState;
        return (string.Join(" ", tasks.CompletedTasks), tasks.CurrentTaskIdx, tasks.ProgressOnTask,
            game.State.TasksState.TotalCompletedTasks, game.Balance(CurrencyType.Gems));
    }

    private static object Quest(TestGame game)
    {
        var quest = game.Event<DailyQuestEvent>();
        return (Claimed(quest.MainTasks.Select(task => task.IsClaimed)), quest.UnclaimedRewards.Count,
            game.Balance(CurrencyType.Gems), game.Balance(CurrencyType.WeeklyPoint));
    }

    /// <summary>
    /// The flag is null, not an error, when the current cycle has no such reward.
    /// </summary>
    private static object DayReward(TestGame game) =>
        (game.Event<DailyQuestEvent>().GetTasksRewardForCurrentCycle()?.IsRewardClaimed, CardCopies(game));

    /// <summary>
    /// Gems and coins are added up, so a prize in either changes the same figure: 5 gems and 100
    /// coins read as 105.
    /// </summary>
    private static object Wheel(TestGame game)
    {
        var wheel = game.Event<FortuneWheelEvent>();
        return (wheel.FreeSpinsRemaining, wheel.AdSpinsRemaining, wheel.Record.FreeSpinTimeUtc,
            game.Balance(CurrencyType.Gems) + game.Balance(CurrencyType.Coins));
    }

    // Each card with its copies, and the summoning progress that every card drawn adds to.
    private static (string, int) CardCopies(TestGame game)
    {
        var cards = game.State.CardsCollectionState;
        return (string.Join(" ", cards.Cards.Select(card => $"{card.Id}x{card.Count}")), cards.CardsSummoningProgressCount);
    }

    private static string Claimed(IEnumerable<bool> flags) => string.Concat(flags.Select(flag => flag ? 'x' : '.'));
}
