/*
 * Records a wait as the frame it was made on, a scaled and a real deadline and an optional
 * condition, which IsOver tests together.
 */
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Tasks;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Yield
{
    private readonly long _frame;
    private readonly double _scaled;
    private readonly double _real;
    private readonly Func<bool>? _condition;

    private Yield(double scaled, double real, Func<bool>? condition)
    {
        _frame = Time.Frame;
        _scaled = scaled;
        _real = real;
        _condition = condition;
    }

    public static Yield Frame => new(0, 0, null);

    /// <summary>
    /// The condition is tested last, so it is not called on the frame that made the wait. A null
    /// condition yields null, not false, and so counts as met.
    /// </summary>
    internal bool IsOver =>
        Time.Frame > _frame && Time.Now >= _scaled && (_real == 0 || Time.Real >= _real) && _condition?.Invoke() != false;

    public static Yield Seconds(double seconds) => new(Time.Now + seconds, 0, null);

    public static Yield RealSeconds(double seconds) => new(0, Time.Real + seconds, null);

    public static Yield Until(Func<bool> condition) => new(0, 0, condition);
}
