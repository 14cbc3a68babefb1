/*
 * Checks the rules of the saved account directly on its state objects, without starting a game.
 * Each test gets its own instance, and with it a fresh initial account and a bare host that is
 * disposed afterwards. A test changes the part of the state it is about, calls the rule and
 * compares the result with numbers worked out by hand.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed class AccountRulesTests : IDisposable
{
    private readonly BareHost _host = new();
    private readonly UserAccountState _state = UserAccountState.GetInitial();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The account starts with 1000 gems. Two prices of 600 could each be paid alone but come to
    /// 1200, so neither is taken. A price of 1200 with -600 is refused too, although its sum of 600
    /// is covered.
    /// </summary>
    [Theory]
    [InlineData(600, 400, true, 0)]
    [InlineData(600, 600, false, 1000)]
    [InlineData(1200, -600, false, 1000)]
    public void A_price_that_names_a_currency_twice_is_paid_whole_or_not_at_all(
        float first, float second, bool isPaid, double left)
    {
        var bank = new CurrencyBank();
        var saves = 0;
        bank.Initialize(_state.Currencies.Cells);
        bank.SaveGameRequested += _ => saves++;

        Assert.Equal(isPaid, bank.Spend([new(CurrencyType.Gems, first), new(CurrencyType.Gems, second)]));
        // A paid price asks for one save, however many entries it has, and a refused one asks for
        // none.
        Assert.Equal((left, isPaid ? 1 : 0), (_state.Currencies.Cells[1].Amount, saves));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_new_age_starts_afresh_but_keeps_the_level_and_with_skipping_the_battle(bool isSkipActive, int maxBattle)
    {
        Saves.RichLateGame(_state);
        var position = _state.TimelineState;

        position.OpenNewAge(isSkipActive, isNext: true);
        // Runs after the new age is opened to show that it leaves the level of 15 alone.
        position.InitLevel();

        Assert.Equal((3, maxBattle, 15), (position.AgeId, position.MaxBattle, position.Level));
        Assert.Equal([UnitType.Light], position.OpenUnits);
        Assert.All(position.Upgrades, upgrade => Assert.Equal(0, upgrade.Level));
    }

    [Fact]
    public void Activity_is_counted_before_its_window_moves_and_averaged_over_active_past_days()
    {
        var (engagement, adverts) = (_state.EngagementState, _state.AdsWeeklyWatchState);
        // There are 29 entries and the last is today. The seven days before it are 2, 0, 4, 0, 0,
        // 0, 6, whose active days average 12 / 3 = 4. A span of 29 past days would need 30
        // entries, so it gives 0.
        engagement.LastMonthLevelCompleted = [.. new int[20], 9, 2, 0, 4, 0, 0, 0, 6, 5];

        // Thirty hours cross one day. The advert is counted in the last slot first and then moves
        // back by one, which leaves the new day at 0.
        adverts.AddWatchedAd(adverts.LastDay.AddHours(30));
        Assert.Equal([0, 0, 0, 0, 0, 1, 0], adverts.LastWeekAdsWatched);
        // Ten days exceed the window of seven, so even the advert just counted is pushed out.
        adverts.AddWatchedAd(adverts.LastDay.AddDays(10));
        Assert.Equal(new int[7], adverts.LastWeekAdsWatched);
        Assert.Equal((4, 0), (engagement.GetEngagement(7), engagement.GetEngagement(29)));
    }

    [Fact]
    public void Only_the_latest_pending_purchases_and_past_events_are_kept()
    {
        int[] daysAgo = [31, 3, 30, 1];
        // The id equals the age in days, so the ids left over show which events were kept and in
        // what order.
        _state.EventsSavegame.PastEvents = [.. daysAgo.Select(days => new GameEventSavegame
        {
            Id = days,
            EndDateUtc = TestSetup.Noon.AddDays(-days),
        })];

        // Day 31 is past the limit while day 30 still counts, and the newest comes first. The
        // count limit of 5 plays no part with four events.
        _state.EventsSavegame.CleanupPastEvents(maxCount: 5, maxDays: 30);
        "abcdef".ToList().ForEach(id => _state.PurchaseDataState.AddPending($"{id}"));

        Assert.Equal([1, 3, 30], _state.EventsSavegame.PastEvents.Select(past => past.Id));
        // Six purchases were added and the oldest, a, gave way, so five remain in the order they
        // came.
        Assert.Equal("bcdef", string.Concat(_state.PurchaseDataState.PendingIAPs.Select(pending => pending.IAPId)));
    }

    [Fact]
    public void The_first_copy_of_a_skill_unlocks_it_and_the_rest_are_spares()
    {
        _state.SkillCollectionState.AddSkills([4, 4, 9]);

        // Skill 4 came twice: one copy gives level 1 and the other is its single spare. Skill 9
        // came once and has none.
        Assert.Equal([(4, 1, 1), (9, 1, 0)], _state.SkillCollectionState.ActiveSkills.Select(s => (s.Id, s.Level, s.Count)));
    }
}
