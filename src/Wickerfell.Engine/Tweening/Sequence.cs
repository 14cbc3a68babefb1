/*
 * Keeps tweens with their start times and, being a Tween itself, hands its own time on to them.
 * The add methods fix each start and stretch the length, which serves as the time of one leg.
 * Loops, delays and nested sequences therefore work through the base class.
 */
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline. Set a tween up fully before adding it.</summary>
public sealed class Sequence(IElement? target = null) : Tween(target)
{
    private readonly List<(double Start, Tween Tween)> _parts = [];
    private double _length;
    private double _lastStart;

    private protected override double LegTime => _length;

    /// <summary>
    /// After a part of 2 seconds and a joined one of 3, the next append starts at 3.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _length, tween);

    /// <summary>Plays alongside what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Call(null, 0, callback));

    public Sequence Insert(double time, Tween tween)
    {
        // Keeps the runner from stepping the part as well. Its total time is read here once, so
        // later changes to its delay or loops would not move what follows.
        tween.IsNested = true;
        _parts.Add((time, tween));
        _length = Math.Max(_length, time + tween.TotalTime);
        return this;
    }

    private protected override void Apply(double time)
    {
        // A part's callback may kill the sequence, which then stops before the next part.
        // IsComplete counts as alive so that a finished inner sequence can be played backwards.
        for (var i = 0; i < _parts.Count && IsAlive; i++)
        {
            var (start, tween) = _parts[i];
            // A part that has started still gets times before its start, clamped to 0, so playing
            // backwards returns it to its beginning.
            if (time >= start || tween.HasStarted)
            {
                tween.MoveTo(time >= start + tween.TotalTime ? tween.TotalTime : Math.Max(time - start, 0));
            }
        }
    }

    private protected override void RewindParts() => _parts.ForEach(static part => part.Tween.Rewind());

    private bool IsAlive => IsActive || IsComplete;
}
