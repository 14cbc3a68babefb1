/*
 * Sends a single event with the identifiers of the game's data sets when it is initialized. The
 * identifiers are read at that moment and nothing is subscribed to, so the configuration must be
 * loaded before Initialize is called.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports, once a run, the versions of the game data that it runs on.</summary>
public sealed class FBConfigTracker(IUserContainer user, IAnalyticsEventSender sender, IConfigRepository config)
    : Tracker(user, sender)
{
    public override void Initialize()
    {
        var ids = config.GetFBConfigIds();
        Send("remote_config_received", new()
        {
            { "AgesID", ids.AgesID },
            { "BattlesID", ids.BattlesID },
            { "DungeonsID", ids.DungeonsID },
            { "ExtraConfigID", ids.ExtraConfigID },
            { "WarriorsID", ids.WarriorsID },
            { "WeaponsID", ids.WeaponsID },
            { "SkillsID", ids.SkillsID },
        });
    }
}
