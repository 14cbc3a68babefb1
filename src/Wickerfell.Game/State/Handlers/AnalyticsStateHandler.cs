/*
 * Forwards reporting events to the parts of the account state that count them, and asks for a
 * matching kind of save. Battles, adverts, retention flags and new tests use Save without
 * debouncing; levels, activity and last-sent days use SaveSoon, whose requests can merge into one
 * write. The state objects decide what a call changes, and only TryAddTest passes an answer back.
 */
using Wickerfell.Game.State.Activity;

namespace Wickerfell.Game.State.Handlers;

public interface IAnalyticsStateHandler
{
    void AddCompletedBattle();
    void AddAdsReviewed();
    void FirstDayRetentionSent();
    void SecondDayRetentionSent();
    void AddLevelCompleted(DateTime utcNow);
    void TryChangeBoostDifficultCoefficientLastSentDay(DateTime currentDate);
    void TryChangeActivityLastSentDay(DateTime currentDate);
    void UpdateDate(DateTime utcNow);
    void ForceAddActivity();
    void ForceRemoveActivity();
    bool TryAddTest(ABTestInfo test);
    void RemoveABTest(string id);
}

/// <summary>Keeps the counters and dates that the reports are made from.</summary>
public sealed class AnalyticsStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IAnalyticsStateHandler
{
    public void AddCompletedBattle() => Save(state => state.BattleStatistics.AddCompletedBattle());

    /// <summary>
    /// Both counters change inside one Save, so a single request covers them. The weekly one also
    /// needs the time, which is read from the device's clock.
    /// </summary>
    public void AddAdsReviewed() => Save(state =>
    {
        state.AdsStatistics.AddWatchedAd();
        state.AdsWeeklyWatchState.AddWatchedAd(Time.DeviceUtcNow);
    });

    public void FirstDayRetentionSent() => Save(state => state.RetentionState.ChangeFirstDayRetentionEventSent(true));

    public void SecondDayRetentionSent() => Save(state => state.RetentionState.ChangeSecondDayRetentionEventSent(true));

    public void AddLevelCompleted(DateTime utcNow) => SaveSoon(state => state.EngagementState.AddLevelCompleted(utcNow));

    public void TryChangeBoostDifficultCoefficientLastSentDay(DateTime currentDate) =>
        SaveSoon(state => state.AnalyticsStateReadonly.TryChangeBoostDifficultCoefficientLastSendDay(currentDate));

    public void TryChangeActivityLastSentDay(DateTime currentDate) =>
        SaveSoon(state => state.AnalyticsStateReadonly.TryChangeActivityLastSentDay(currentDate));

    public void UpdateDate(DateTime utcNow) => SaveSoon(state => state.EngagementState.UpdateDate(utcNow));

    public void ForceAddActivity() => SaveSoon(state => state.EngagementState.ForceAddActivity());

    public void ForceRemoveActivity() => SaveSoon(state => state.EngagementState.ForceRemoveActivity());

    /// <summary>
    /// The lambda carries the answer out through isNew, since Save returns nothing. A save is
    /// requested even when the result is false.
    /// </summary>
    public bool TryAddTest(ABTestInfo test)
    {
        var isNew = false;
        Save(state => isNew = state.ABTestSaveGame.TryAddTest(test));
        return isNew;
    }

    /// <summary>
    /// Works on the state directly and requests no save, so the removal is written with whichever
    /// save comes next.
    /// </summary>
    public void RemoveABTest(string id) => State.ABTestSaveGame.RemoveABTest(id);
}
