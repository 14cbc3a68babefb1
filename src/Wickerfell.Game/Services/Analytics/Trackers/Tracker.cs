using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>
/// Turns what happens in one area of the game into reports. Names, keys and their order are the back-end's contract.
/// </summary>
public abstract class Tracker(IUserContainer user, IAnalyticsEventSender sender) : IDisposable
{
    protected Subscriptions Subscriptions { get; } = new();

    protected IAnalyticsEventSender Sender => sender;

    protected IUserContainer User => user;

    protected UserAccountState State => user.State;

    protected ITimelineStateReadonly Timeline => user.State.TimelineState;

    /// <summary>Needs the account to be loaded.</summary>
    public abstract void Initialize();

    public void Dispose() => Subscriptions.Dispose();

    /// <summary>Sends an event whose parameters end with where the player stands.</summary>
    protected void Send(string eventName, AnalyticsParameters parameters, params IEnumerable<Standing> standing) =>
        sender.CustomEvent(eventName, parameters.With(Timeline, standing));
}
