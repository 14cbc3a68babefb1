/*
 * Drives a value or a set of parts through delay, legs and easing. The runner calls Step each
 * update, which adds the frame's time and calls MoveTo; a Sequence calls MoveTo on its parts
 * directly. MoveTo turns the time into a leg and a time within it, hands that to the subclass's
 * Apply and raises the callbacks. The fluent setters change the tween at once and return it, so
 * they belong before it starts playing.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tweening;

public enum LoopMode
{
    Restart,

    /// <summary>There and back; each way counts as one leg.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when its delay has passed, and dies with
/// its target's node. Unless told otherwise it runs on scaled time and eases with <see cref="Ease.OutQuad"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float _delay;
    private int _legs = 1;
    private int _leg;
    private LoopMode _mode;
    private bool _isUnscaled;
    private bool _isKilled;
    private double _elapsed;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    /// <summary>
    /// Made only when Ended is read on an active tween, and resolved by the runner's update, not at
    /// the moment of the kill.
    /// </summary>
    private TaskCompletionSource? _ended;

    private protected Tween(IElement? target)
    {
        Target = target?.Node;
        GameHost.Current.Tweens.Add(this);
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !_isKilled && !IsComplete && Target?.IsDestroyed != true;

    /// <summary>
    /// Stops only Step; a parent sequence or a call to Complete still moves the tween.
    /// </summary>
    public bool IsPaused { get; set; }

    /// <summary>Ends when the tween does, however it does.</summary>
    public Task Ended => IsActive ? (_ended ??= new()).Task : Task.CompletedTask;

    internal Node? Target { get; }

    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    internal bool IsComplete { get; private set; }

    /// <summary>
    /// The delay counts once, not per leg: a delay of 1 with 3 legs of 2 seconds gives 7.
    /// </summary>
    internal double TotalTime => _legs == Forever ? double.PositiveInfinity : _delay + LegTime * _legs;

    private protected Ease Ease { get; private set; }

    private protected abstract double LegTime { get; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, 0 to 1.</summary>
    public static Tween Progress(IElement? target, float duration, Action<float> apply) =>
        new ValueTween(target, duration, () => apply);

    public static Tween Value(IElement? target, float from, float to, float duration, Action<float> set) =>
        Progress(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween Value(IElement? target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Tween Value(IElement? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(target, get, set, to, duration, Vector2.Lerp);

    /// <summary>
    /// The delay is the duration of a tween that changes nothing, so the callback is simply its
    /// completion.
    /// </summary>
    public static Tween Call(IElement? target, float delay, Action callback) =>
        Progress(target, delay, _ => { }).OnComplete(callback);

    public Tween Eased(Ease ease) => Set(() => Ease = ease);

    public Tween Delayed(float seconds) => Set(() => _delay = seconds);

    /// <summary>
    /// A negative count loops forever, and 0 becomes 1.
    /// </summary>
    public Tween Looped(int legs, LoopMode mode = LoopMode.Restart) =>
        Set(() => (_legs, _mode) = (legs < 0 ? Forever : Math.Max(legs, 1), mode));

    public Tween Unscaled() => Set(() => _isUnscaled = true);

    public Tween OnStart(Action callback) => Set(() => _started += callback);

    public Tween OnUpdate(Action callback) => Set(() => _updated += callback);

    public Tween OnComplete(Action callback) => Set(() => _completed += callback);

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete() => MoveTo(_legs == Forever ? _elapsed : TotalTime);

    internal static Tween Between<T>(
        IElement? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        new ValueTween(target, duration, () =>
        {
            // Runs on the first Apply, hence after the delay.
            var from = get();
            // Sets the exact end value at 1, where interpolation could be off by rounding.
            return t => set(t == 1 ? to : lerp(from, to, t));
        });

    internal void Step()
    {
        if (IsActive && !IsNested && !IsPaused)
        {
            MoveTo(_elapsed += _isUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
    }

    internal void NotifyEnded() => _ended?.TrySetResult();

    /// <summary>
    /// Accepts times that go backwards, as a yoyo sequence needs. Before the delay has passed
    /// nothing happens, but once started, an earlier time counts as the very beginning.
    /// </summary>
    internal void MoveTo(double time)
    {
        var isAtEnd = time >= TotalTime;
        if (_isKilled || Target?.IsDestroyed == true || (isAtEnd && IsComplete) || (time < _delay && !HasStarted))
        {
            return;
        }

        if (!HasStarted)
        {
            HasStarted = true;
            _started?.Invoke();
        }

        var played = Math.Max(time - _delay, 0);
        // The end belongs to the last leg: 3 legs of 1 second at time 3 would otherwise give leg 3
        // instead of 2. A leg without length stays at 0 rather than divide by zero.
        var leg = isAtEnd ? _legs - 1 : LegTime > 0 ? (int)(played / LegTime) : 0;
        // A step across a restart first finishes the old leg. With legs of 1 second, going from
        // 0.9 to 1.1 applies 1, rewinds the parts and then applies 0.1, so callbacks near the end
        // of a sequence are not skipped.
        if (leg != _leg && _mode == LoopMode.Restart)
        {
            Apply(LegTime);
            RewindParts();
        }

        _leg = leg;
        var inLeg = isAtEnd ? LegTime : played - leg * LegTime;
        // Odd yoyo legs run backwards: 1.25 seconds into legs of 1 second applies 0.75.
        Apply(_mode == LoopMode.Yoyo && leg % 2 == 1 ? LegTime - inLeg : inLeg);
        _updated?.Invoke();
        // Set before the completion callbacks, so they already see the tween as inactive. A
        // callback that kills the tween during this step prevents completion from being reported.
        IsComplete = isAtEnd;
        if (isAtEnd && !_isKilled)
        {
            _completed?.Invoke();
        }
    }

    /// <summary>
    /// Readies a part for another leg of its sequence. A killed part stays killed.
    /// </summary>
    internal void Rewind()
    {
        (HasStarted, IsComplete, _leg) = (false, false, 0);
        RewindParts();
    }

    private protected abstract void Apply(double time);

    private protected virtual void RewindParts()
    {
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }

    private sealed class ValueTween(IElement? target, float duration, Func<Action<float>> begin) : Tween(target)
    {
        /// <summary>
        /// Survives Rewind, so each repeat starts from the value read the first time.
        /// </summary>
        private Action<float>? _apply;

        private protected override double LegTime => Math.Max(duration, 0);

        /// <summary>
        /// The comparison also covers a duration of 0, which goes straight to 1 without dividing.
        /// </summary>
        private protected override void Apply(double time) =>
            (_apply ??= begin())(time >= LegTime ? 1 : Ease.Apply((float)(time / LegTime)));
    }
}
