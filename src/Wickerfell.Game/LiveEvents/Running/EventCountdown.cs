using Wickerfell.Game.Shell.Clocks;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>
/// A real-time countdown to a moment on the game clock. The two clocks can drift apart, so a stop is only a prompt to
/// look at the game clock, never proof that the moment has come.
/// </summary>
public sealed class EventCountdown(Action<float>? onTick = null) : IDisposable
{
    private SynchronizedCountdownTimer? _timer;

    /// <summary>Replaces the running countdown.</summary>
    public void Start(float seconds, Action onStop)
    {
        Dispose();
        _timer = new SynchronizedCountdownTimer(seconds);
        _timer.OnTick += secondsLeft => onTick?.Invoke(secondsLeft);
        _timer.TimerStop += onStop;
        _timer.Start();
    }

    /// <summary>Starts again after every stop, unless <paramref name="onStop"/> disposed the countdown.</summary>
    public void Repeat(Func<float> secondsLeft, Action onStop) => Start(secondsLeft(), () =>
    {
        onStop();
        if (_timer is not null)
        {
            Repeat(secondsLeft, onStop);
        }
    });

    public void Dispose()
    {
        _timer?.Dispose();
        _timer = null;
    }
}
