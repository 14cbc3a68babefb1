using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Tasks;

/// <summary>
/// A timer that the frame loop ticks while it runs. It may be started, stopped or disposed inside its own events.
/// </summary>
public abstract class FrameTimer(double duration) : IDisposable
{
    public event Action? TimerStart;

    public event Action? TimerStop;

    public double CurrentTime { get; protected set; }

    public bool IsRunning { get; private set; }

    public abstract bool IsFinished { get; }

    internal bool IsRegistered { get; private set; }

    protected double Duration { get; private set; } = duration;

    public virtual void Start()
    {
        CurrentTime = Duration;
        if (!IsRunning)
        {
            IsRunning = IsRegistered = true;
            GameHost.Current.Scheduler.Add(this);
            TimerStart?.Invoke();
        }
    }

    /// <summary>Raises <see cref="TimerStop"/> only if the timer was running.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = IsRegistered = false;
            TimerStop?.Invoke();
        }
    }

    public void Pause() => IsRunning = false;

    public void Resume() => IsRunning = IsRegistered;

    public void Reset() => CurrentTime = Duration;

    public void Reset(double newDuration)
    {
        Duration = newDuration;
        Reset();
    }

    /// <summary>Ends the timer without a word.</summary>
    public void Dispose() => IsRunning = IsRegistered = false;

    internal void Step()
    {
        if (IsRunning)
        {
            Tick();
        }
    }

    /// <summary>Called once a frame while the timer runs.</summary>
    protected abstract void Tick();
}
