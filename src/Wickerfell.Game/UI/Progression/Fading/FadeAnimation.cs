namespace Wickerfell.Game.UI.Progression.Fading;

/// <summary>One step of a <see cref="FadeAnimation"/>: the alpha it fades to and the seconds it takes.</summary>
public readonly record struct FadeData(float AlphaValue, float Duration);

/// <summary>Fades images and labels together through a list of steps, on unscaled time.</summary>
public sealed class FadeAnimation(Node node, IReadOnlyList<Graphic> graphics, IReadOnlyList<FadeData> steps, float delay = 0)
    : Component(node)
{
    private Tween? _sequence;

    /// <summary>Calls back as the last step begins.</summary>
    public void Play(Action? onComplete = null) => Play(steps.Count - 1, onComplete);

    /// <summary>Calls back as step <paramref name="targetCycleIndex"/> begins; the steps after it still play.</summary>
    public void Play(int targetCycleIndex, Action? onComplete)
    {
        Cleanup();
        Node.Active = true;
        if (steps.Count == 0)
        {
            return;
        }

        var alpha = steps[0].AlphaValue;
        SetAlpha(alpha);
        var sequence = new Sequence(this).AppendInterval(delay);
        foreach (var (index, step) in steps.Index())
        {
            if (index == targetCycleIndex && onComplete is not null)
            {
                sequence.AppendCallback(onComplete);
            }

            sequence.Append(Tween.Value(this, alpha, step.AlphaValue, step.Duration, SetAlpha));
            alpha = step.AlphaValue;
        }

        _sequence = sequence.Unscaled();
    }

    /// <summary>Stops the steps and hides the node.</summary>
    public void Cleanup()
    {
        _sequence?.Kill();
        Node.Active = false;
    }

    private void SetAlpha(float alpha)
    {
        foreach (var graphic in graphics)
        {
            graphic.Alpha = alpha;
        }
    }
}
