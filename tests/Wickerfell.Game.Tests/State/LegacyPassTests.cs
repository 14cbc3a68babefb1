/*
 * Checks that pass progress stored in the old top-level fields moves into the saved events when a
 * game starts. The test starts from a save with both old fields filled, restarts, and reads the
 * events from the second run.
 */
using Wickerfell.Game.State.Events;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed class LegacyPassTests
{
    [Fact]
    public void The_old_passes_are_carried_into_their_events_once_and_dropped()
    {
        // Positions 999 and -1 match no reward, so they must be dropped without stopping the valid
        // 0 and 2 from being carried over.
        using var game = TestGame.Start(Saves.SecondTimeline + (state =>
        {
            state.BattlePassSaveGame = new() { Level = 3, IsPurchased = true, ListTakenFreeItems = [0, 2, 999, -1] };
            state.RiviDediSaveGame = new() { IsFeatureUnlocked = true, ClaimedPaidRewards = [1] };
        }));

        // A second start would carry the passes over again if the old fields were still there;
        // Single below then fails on a duplicate event.
        var state = game.Restart().State;

        var pass = state.EventsSavegame.ActiveEvents.Single(saved => saved.EventType == GameEventType.BattlePass);
        var fund = state.EventsSavegame.ActiveEvents.Single(saved => saved.EventType == GameEventType.RiviDedi);
        Assert.Equal([0, 2], Claimed(pass.BattlePassSavegame!.FreePoints.Select(point => point.RewardItem)));
        Assert.Equal([1], Claimed(fund.RiviDediSavegame!.PaidPoints.Select(point => point.RewardItem)));
        Assert.Equal(3, pass.BattlePassSavegame.Level);
        // The bought pass becomes one recorded purchase, while the fund, never marked as
        // purchased, gets none.
        Assert.Equal((1, 0), (pass.PurchaseData.BoughtIAPs.Count, fund.PurchaseData.BoughtIAPs.Count));
        Assert.True(state is { BattlePassSaveGame: null, RiviDediSaveGame: null });
    }

    /// <summary>
    /// Gives the zero-based positions of the claimed rewards, the same form as the old lists: flags
    /// true, false, true give 0 and 2.
    /// </summary>
    private static IEnumerable<int> Claimed(IEnumerable<RewardItem> rewards) =>
        rewards.Index().Where(entry => entry.Item.IsRewardClaimed).Select(entry => entry.Index);
}
