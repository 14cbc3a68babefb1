namespace Wickerfell.Game.Shell.Clocks;

/// <summary>Counts real seconds up from a start value and stops at <see cref="MaxTime"/>.</summary>
public sealed class SynchronizedTimer(double startValue, double maxTime) : RealTimeTimer(startValue)
{
    public double MaxTime { get; set; } = maxTime;

    public override bool IsFinished => CurrentTime >= MaxTime;

    protected override double Advance(double elapsed) => Math.Min(MaxTime, CurrentTime + elapsed);
}
