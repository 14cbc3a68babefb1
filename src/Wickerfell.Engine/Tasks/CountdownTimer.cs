using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Tasks;

/// <summary>Counts scaled time down to zero and stops.</summary>
public sealed class CountdownTimer(double duration) : FrameTimer(duration)
{
    public override bool IsFinished => CurrentTime <= 0;

    protected override void Tick()
    {
        CurrentTime -= Time.Delta;
        if (IsFinished)
        {
            Stop();
        }
    }
}
