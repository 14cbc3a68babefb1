using Wickerfell.Game.State;
using Wickerfell.Game.State.Activity;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>Shows the engagement counters to a developer and lets them nudge yesterday's count.</summary>
public sealed class ActivityPanelPresenter(IUserContainer userContainer, ActivityPanelView view) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    public void Initialize()
    {
        IEngagementState engagement = userContainer.State.EngagementState;
        _subscriptions.Add(h => engagement.ForceEngagementChanged += h, h => engagement.ForceEngagementChanged -= h, Refresh);
        _subscriptions.Add(view.AddActivityButton, userContainer.AnalyticsStateHandler.ForceAddActivity);
        _subscriptions.Add(view.RemoveActivityButton, userContainer.AnalyticsStateHandler.ForceRemoveActivity);
        Refresh();

        void Refresh()
        {
            foreach (var days in ActivityPanelView.Windows)
            {
                view.SetActivity(days, $"Activity{days} : {engagement.GetEngagement(days)}");
            }
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
