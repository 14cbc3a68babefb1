/*
 * Turns each level-up of the timeline into an event with the timeline standing, then gives the
 * same number to the sender's own LevelUp and SetCurrentLevel calls.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Services.Analytics.Trackers;

public sealed class LevelTracker(IUserContainer user, IMyLogger logger, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    public override void Initialize() =>
        Subscriptions.Add<int>(h => Timeline.LevelUp += h, h => Timeline.LevelUp -= h, TrackLevel);

    private void TrackLevel(int level)
    {
        logger.Log($"TRACK LEVEL {level}");
        Send("level", new() { { "level", level } }, Standing.Timeline);
        Sender.LevelUp(level);
        Sender.SetCurrentLevel(level);
    }
}
