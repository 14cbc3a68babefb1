namespace Wickerfell.Engine.Hosting;

/// <summary>Cuts the wall clock into frames. Game code reads it through <see cref="Time"/>.</summary>
public sealed class FrameClock(IWallClock wall)
{
    public const float FixedStep = 0.02f;

    /// <summary>The most that one frame counts for, so that a stall does not fast-forward a battle.</summary>
    public const float LongestFrame = 0.1f;

    private readonly double _origin = wall.Elapsed;
    private readonly DateTime _originUtc = wall.UtcNow;
    private double _previous;
    private double _fixedDebt;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double Real => wall.Elapsed - _origin;

    public DateTime DeviceUtcNow => wall.UtcNow;

    public DateTime UnbiasedUtcNow => _originUtc.AddSeconds(Real);

    internal void Advance()
    {
        var real = Real;
        UnscaledDelta = (float)Math.Min(real - _previous, LongestFrame);
        _previous = real;
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        _fixedDebt += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (_fixedDebt < FixedStep)
        {
            return false;
        }

        _fixedDebt -= FixedStep;
        return true;
    }
}
