namespace Wickerfell.Game.Shell.Clocks;

/// <summary>A timer on real time: stalls, sleep and pauses all count, and the time scale does not matter.</summary>
public abstract class RealTimeTimer(double duration) : FrameTimer(duration)
{
    private const double TickInterval = 1;

    private double _timeSinceLastTick;
    private double _lastRealTime;

    /// <summary>Reports the timer's seconds about once a second.</summary>
    public event Action<float>? OnTick;

    public override void Start()
    {
        _lastRealTime = Time.Real;
        _timeSinceLastTick = 0;
        base.Start();
    }

    protected abstract double Advance(double elapsed);

    /// <summary>A timer started with nothing left to count stops on its first tick.</summary>
    protected sealed override void Tick()
    {
        if (IsFinished)
        {
            Stop();
            return;
        }

        var elapsed = Time.Real - _lastRealTime;
        _lastRealTime = Time.Real;
        CurrentTime = Advance(elapsed);
        _timeSinceLastTick += elapsed;
        if (_timeSinceLastTick >= TickInterval)
        {
            _timeSinceLastTick = 0;
            OnTick?.Invoke((float)CurrentTime);
        }

        if (IsFinished)
        {
            Stop();
        }
    }
}
