/*
 * Copies the skip setting to the live-operations profile at the start, and after each change sends
 * an event, sets a user property and writes the profile again. The event carries the type it was
 * raised with, while on or off is read from the settings.
 */
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Settings;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports the switch for skipping battles, and mirrors it in the live-operations profile.</summary>
public sealed class SettingsTracker(
    IUserContainer user, IAnalyticsEventSender sender, IMyLogger logger, ILiveOpsSDKService liveOps)
    : Tracker(user, sender)
{
    private SettingsSaveGame Settings => State.SettingsSaveGame;

    public override void Initialize()
    {
        Subscriptions.Add<SkipAnalyticsType>(
            h => Settings.SkipBattlesActiveChanged += h, h => Settings.SkipBattlesActiveChanged -= h, OnSkipBattlesActiveChanged);
        SetProfileData();
    }

    private void OnSkipBattlesActiveChanged(SkipAnalyticsType type)
    {
        // None ends the handler before the profile is written too.
        if (type == SkipAnalyticsType.None)
        {
            logger.LogWarning("SkipAnalyticsType is None, skipping analytics event.");
            return;
        }

        Send("battle_skip_status", new() { { "type", type.ToString() } });
        Sender.SetUserData("Battle Skip Status", Settings.IsSkipBattlesActive ? "Enabled" : "Disabled");
        SetProfileData();
    }

    /// <summary>
    /// Without a profile nothing is written.
    /// </summary>
    private void SetProfileData() => liveOps.GetProfile()?.BattleSkip.BattleSkipStatus = Settings.IsSkipBattlesActive;
}
