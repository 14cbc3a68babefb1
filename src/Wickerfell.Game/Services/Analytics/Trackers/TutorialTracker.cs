/*
 * Forwards each change in the number of completed tutorial steps to the analytics sender; it needs
 * a loaded account and listens until disposed.
 */
using Wickerfell.Game.State;

namespace Wickerfell.Game.Services.Analytics.Trackers;

public sealed class TutorialTracker(IUserContainer user, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    public override void Initialize()
    {
        var tutorial = State.TutorialState;
        Subscriptions.Add<int>(
            h => tutorial.StepsCompletedChanged += h, h => tutorial.StepsCompletedChanged -= h, Sender.Tutorial);
    }
}
