/*
 * Collects parameters under one event name and hands them over together in Send, or drops the
 * event with a warning if the back-end has not started. AddParameter returns the same instance, so
 * calls can be chained.
 */
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.General;

/// <summary>Builds one event of the general back-end, with every parameter as text.</summary>
public sealed class AnalyticsEvent(string eventName)
{
    private readonly AnalyticsParameters _parameters = [];

    public AnalyticsEvent AddParameter(string key, object value)
    {
        // A null value becomes empty text.
        _parameters.Add(key, $"{value}");
        return this;
    }

    public void Send(IGeneralAnalytics backEnd)
    {
        if (backEnd.IsStarted)
        {
            backEnd.LogEvent(eventName, _parameters);
        }
        else
        {
            Log.Warning($"The general analytics are not initialised; {eventName} is dropped.");
        }
    }
}
