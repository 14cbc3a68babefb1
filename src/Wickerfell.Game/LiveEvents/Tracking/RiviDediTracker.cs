/*
 * Turns the notices of this event into analytics events that carry its document and the player's
 * position. Subscribe links level, purchase and full-claim notices to their reports, while the
 * base class sends the start and the opening.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Reports a RiviDedi: its start, the purchase, its levels and its last claim.</summary>
public sealed class RiviDediTracker(
    RiviDediEvent model, IUserContainer userContainer, IMyLogger logger, IAnalyticsEventSender sender)
    : EventTracker<RiviDediEvent>(model, "RiviDedi", userContainer, logger, sender)
{
    private (string, object) Document => ("Document", Event.GetDocumentStr());

    protected override void Subscribe()
    {
        Subscriptions.Add(h => Event.OnLevelUp += h, h => Event.OnLevelUp -= h, LevelUp);
        Subscriptions.Add(h => Event.OnPassPurchased += h, h => Event.OnPassPurchased -= h, TrackPurchase);
        // The completed report hangs on the full claim, not on reaching a level.
        Subscriptions.Add(h => Event.OnFullClaimed += h, h => Event.OnFullClaimed -= h, OnTrackFeatureClaimed);
    }

    protected override void TrackStarted() => SendEvent("rividedi_started", [Document, .. Position]);

    /// <summary>
    /// Follows directly after the started report, under the same flag of the base class, and
    /// carries no parameters.
    /// </summary>
    protected override void TrackOpened() => SendEvent("rividedi_opened");

    private void TrackPurchase() => SendEvent("rividedi_purchased", [Document, .. Position]);

    /// <summary>
    /// The level is read from the record when the notice arrives, so it is the value the model
    /// holds at that moment.
    /// </summary>
    private void LevelUp() =>
        SendEvent("rividedi_level_completed", [Document, ("RiviDediLevel", Event.Record.Level), .. Position]);

    private void OnTrackFeatureClaimed() => SendEvent("rividedi_completed", [Document, .. Position]);
}
