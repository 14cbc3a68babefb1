/*
 * Turns the notices of a battle pass into analytics events, each with the cycle's identity and the
 * player's position. The base class calls Subscribe once from Initialize and sends the first
 * start, while later cycles arrive through OnCycleChanged.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Reports a battle pass: each cycle's start, the purchase, every level and the last one.</summary>
public sealed class BattlePassTracker(
    BattlePassEvent model, IUserContainer userContainer, IMyLogger logger, IAnalyticsEventSender sender)
    : EventTracker<BattlePassEvent>(model, "BattlePass", userContainer, logger, sender)
{
    /// <summary>
    /// Built anew on each access, so a report sent after a cycle change carries the values of the
    /// new cycle.
    /// </summary>
    private (string, object)[] Cycle =>
        [("ID", Event.Id), ("Document", Event.GetDocumentStr()), ("BattlePassDate", Event.GetFormatedTimeForAnalytics())];

    protected override void Subscribe()
    {
        // Goes straight to TrackStarted and past the start flag of the base class, so a new cycle
        // is reported although the first start was already sent. No opened report goes with it.
        Subscriptions.Add(h => Event.OnCycleChanged += h, h => Event.OnCycleChanged -= h, TrackStarted);
        Subscriptions.Add(h => Event.OnPassPurchased += h, h => Event.OnPassPurchased -= h, TrackPurchase);
        Subscriptions.Add(h => Event.OnLevelUp += h, h => Event.OnLevelUp -= h, TrackLevelUp);
        Subscriptions.Add(h => Event.OnCompleted += h, h => Event.OnCompleted -= h, TrackCompleted);
    }

    // The trailing blanks here and below are part of the names that the dashboards know.
    protected override void TrackStarted() => SendEvent("battlepass_started ", [.. Cycle, .. Position]);

    protected override void TrackOpened() => SendEvent("battlepass_opened");

    private void TrackPurchase() => SendEvent("battlepass_purchased", [.. Cycle, .. Position]);

    private void TrackLevelUp() =>
        SendEvent("battlepass_level_completed", [.. Cycle, ("BattlePassLevel", Event.GetLevel), .. Position]);

    private void TrackCompleted() => SendEvent("battlepass_completed ", [.. Cycle, .. Position]);
}
