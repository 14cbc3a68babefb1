namespace Wickerfell.Game.Shell.Clocks;

/// <summary>Counts real seconds down from its start and stops at zero.</summary>
public sealed class SynchronizedCountdownTimer(double duration) : RealTimeTimer(duration)
{
    public override bool IsFinished => CurrentTime <= 0;

    protected override double Advance(double elapsed) => Math.Max(0, CurrentTime - elapsed);
}
