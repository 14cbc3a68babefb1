namespace Wickerfell.Game.UI.Collection.Cards.Effects;

/// <summary>Runs a value from 1 towards a curve over a short time, frame by frame. A new run replaces the last.</summary>
public abstract class CurveEffect(Node node, float duration, Curve curve) : Component(node)
{
    private Routine? _routine;

    protected abstract void Apply(float value);

    protected void Run(Action? onComplete)
    {
        _routine?.Stop();
        _routine = StartRoutine(Steps(onComplete));
    }

    private IEnumerator<Yield> Steps(Action? onComplete)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            Apply(MathX.Lerp(1, curve.Evaluate(elapsed), elapsed / duration));
            yield return Yield.Frame;
        }

        onComplete?.Invoke();
    }
}
