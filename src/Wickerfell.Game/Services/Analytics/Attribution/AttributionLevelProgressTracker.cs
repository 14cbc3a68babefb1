/*
 * Times how long the player stays at chosen ages and timelines, and reports each finished stay
 * through the attribution service. Ages and timelines each have a Track with its own preference
 * key, list of levels and send method. Once the main initialisation is reached, Subscribe listens
 * for newly opened ages and timelines, and both handlers go through Advance. That method ends the
 * saved measurement, if one is running, and starts another if the level just reached is listed.
 * The start is saved as text in the preferences, so a measurement survives a restart.
 */
using System.Globalization;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.Analytics.Attribution;

/// <summary>The age or timeline (from 1; 0 for none) whose time is being measured, and the UTC instant it was reached.</summary>
public sealed record LevelProgressSaveData(int Level = 0, string? TimeStart = null);

/// <summary>Measures how long the player takes to pass certain ages and timelines, across restarts.</summary>
public sealed class AttributionLevelProgressTracker : IDisposable
{
    private const string PP_SAVE_AGE_PROGRESS = "save_age_level_progress";
    private const string PP_SAVE_TIMELINE_PROGRESS = "save_timeline_level_progress";

    /// <summary>
    /// A time runs from reaching a listed level until the next opening. Opening age 7 therefore
    /// sends the time spent in age 6 and starts nothing. Neither list may hold 0, which stands for
    /// no measurement.
    /// </summary>
    private static readonly int[] AgesToTrack = [2, 3, 4, 5, 6];
    private static readonly int[] TimelinesToTrack = [2, 3, 5, 7, 10];

    private readonly Subscriptions _subscriptions = new();
    private readonly IUserContainer _userContainer;
    private readonly IMyLogger _logger;
    private readonly IPreferences _preferences;
    private readonly Track _ages;
    private readonly Track _timelines;

    public AttributionLevelProgressTracker(
        IUserContainer userContainer, IMyLogger logger, AttributionAnalyticsService attribution, IPreferences preferences,
        IGameInitializer gameInitializer)
    {
        (_userContainer, _logger, _preferences) = (userContainer, logger, preferences);
        _ages = new("Age", PP_SAVE_AGE_PROGRESS, AgesToTrack, attribution.SendAgeLevelCompleteEvent);
        _timelines =
            new("Timeline Level", PP_SAVE_TIMELINE_PROGRESS, TimelinesToTrack, attribution.SendTimeLineLevelCompleteEvent);

        // There is no account to listen to until the player has been logged in.
        _subscriptions.Add(
            h => gameInitializer.OnMainInitialization += h, h => gameInitializer.OnMainInitialization -= h, Subscribe);
    }

    private ITimelineStateReadonly Timeline => _userContainer.State.TimelineState;

    public void Dispose() => _subscriptions.Dispose();

    private void Subscribe()
    {
        var timeline = Timeline;
        _subscriptions.Add(h => timeline.NextTimelineOpened += h, h => timeline.NextTimelineOpened -= h, OnNextTimelineOpened);
        _subscriptions.Add(h => timeline.NextAgeOpened += h, h => timeline.NextAgeOpened -= h, OnNextAgeOpened);
        _logger.Log("LevelProgressTracker Subscribed");
    }

    /// <summary>
    /// Ages are measured in the first timeline alone. In a later one 0 is passed, which still ends
    /// a running measurement but starts no new one.
    /// </summary>
    private void OnNextAgeOpened() => Advance(_ages, Timeline.TimelineId == 0 ? Timeline.AgeNumber : 0);

    private void OnNextTimelineOpened() => Advance(_timelines, Timeline.TimelineNumber);

    private void Advance(Track track, int reached)
    {
        // Read once, so that the old measurement ends at the very instant the new one starts.
        var now = Time.DeviceUtcNow;
        var running = JSONUtils.ConvertToObj<LevelProgressSaveData>(_preferences.GetString(track.Key)) ?? new();
        if (track.Levels.Contains(running.Level))
        {
            const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            // The flags keep the parsed start in UTC. Subtracting DateTime values ignores their
            // kind, so a start converted to local time would shift the result by the zone's
            // offset. A missing start fails to parse and takes the warning branch.
            if (DateTime.TryParse(running.TimeStart, CultureInfo.InvariantCulture, AsUtc, out var start))
            {
                track.Send(running.Level, now - start);
            }
            else
            {
                Log.Warning($"{track.Key} holds no start time; that measurement is dropped.");
            }

            // Cleared whether or not it was sent, so that the next opening cannot report the same
            // level again.
            Store(track, new());
        }

        if (track.Levels.Contains(reached))
        {
            _logger.Log($"LevelProgressTracker {track.Title} {reached} started at {now}");
            // SpecifyKind leaves the clock value as it is and only marks it as UTC, which makes
            // the "O" format end in "Z".
            Store(track, new(reached, DateTime.SpecifyKind(now, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture)));
        }
    }

    private void Store(Track track, LevelProgressSaveData data) =>
        _preferences.SetString(track.Key, JSONUtils.ConvertToString(data));

    private sealed record Track(string Title, string Key, int[] Levels, Action<int, TimeSpan> Send);
}
