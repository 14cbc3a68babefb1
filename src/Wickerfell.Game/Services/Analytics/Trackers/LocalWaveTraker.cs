/*
 * Hands a wave to the timeline state and sends wave_started only when that state raises
 * OnTrackWave in return, so the timeline, not this class, decides which waves are reported.
 */
using Wickerfell.Game.State;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports each wave that the player reaches for the first time.</summary>
public sealed class LocalWaveTraker(IUserContainer user, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    public override void Initialize() =>
        Subscriptions.Add<int>(h => Timeline.OnTrackWave += h, h => Timeline.OnTrackWave -= h, OnTrackWaveEvent);

    public void TrackWaveEvent(int wave) => Timeline.TrackWave(wave);

    private void OnTrackWaveEvent(int wave) =>
        Send("wave_started", new() { { "WaveID", wave } }, Standing.BattleNumber, Standing.Age, Standing.Timeline,
            Standing.Level);
}
