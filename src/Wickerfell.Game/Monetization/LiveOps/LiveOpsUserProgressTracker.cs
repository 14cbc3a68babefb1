/*
 * Leaves the user state alone until main initialization, then writes the starting values and
 * follows the timeline and age events. The profile is delivered separately through SetProfile, and
 * writes go through ModifyProfile, which needs one to be present. The subscriptions share one
 * collection, so a single Dispose ends them, including the one made in the constructor.
 */
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.LiveOps.Profiles;

namespace Wickerfell.Game.Monetization.LiveOps;

/// <summary>Copies the player's position into the live-operations profile, where the conditions of offers read it.</summary>
public sealed class LiveOpsUserProgressTracker : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly IUserContainer _userContainer;
    private GameProfile? _profile;

    public LiveOpsUserProgressTracker(IUserContainer userContainer, IGameInitializer gameInitializer)
    {
        _userContainer = userContainer;
        _subscriptions.Add(
            h => gameInitializer.OnMainInitialization += h, h => gameInitializer.OnMainInitialization -= h, Subscribe);
    }

    private ITimelineStateReadonly TimelineState => _userContainer.State.TimelineState;

    public void SetProfile(GameProfile? profile) => _profile = profile;

    /// <summary>
    /// Without a profile the delegate is not run, and the change is dropped and not queued.
    /// </summary>
    public void ModifyProfile(Action<GameProfile> modify)
    {
        if (_profile is not null)
        {
            modify(_profile);
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    private void Subscribe()
    {
        // The local keeps one timeline object for both adding and removing the handlers. Reading
        // the property again on removal could give another object if the state had been replaced,
        // and the handlers would stay on the first.
        var timeline = TimelineState;
        _subscriptions.Add(h => timeline.NextTimelineOpened += h, h => timeline.NextTimelineOpened -= h, SetTimeline);
        _subscriptions.Add(h => timeline.NextAgeOpened += h, h => timeline.NextAgeOpened -= h, SetAge);
        _subscriptions.Add(h => timeline.PreviousTimelineOpened += h, h => timeline.PreviousTimelineOpened -= h, SetTimeline);
        _subscriptions.Add(h => timeline.PreviousAgeOpened += h, h => timeline.PreviousAgeOpened -= h, SetAge);
        SetBattlesCompleted();
        SetTimeline();
    }

    private void SetTimeline()
    {
        ModifyProfile(profile => profile.Progress.Timeline = TimelineState.TimelineNumber);
        // The age is written along with the timeline, so that the profile does not pair a new
        // timeline with the age of the one just left.
        SetAge();
    }

    private void SetAge() => ModifyProfile(profile => profile.Progress.Age = TimelineState.AgeNumber);

    private void SetBattlesCompleted() =>
        ModifyProfile(profile => profile.Engagement.BattlesCompleted = _userContainer.State.BattleStatistics.BattlesCompleted);
}
