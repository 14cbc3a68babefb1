namespace Wickerfell.Game.Battle.Bases;

/// <summary>
/// Sinks a base, trembling, behind a mask at ground level, while its shadow shrinks. It runs on through a pause.
/// </summary>
public sealed class BaseDestructionAnimator(Node body, Node shadow, Mask destructionMask, float depth)
{
    /// <summary>Longer than a coin's flight, so that the last loot is counted before the result is shown.</summary>
    public const float AnimationDuration = 3;

    private const float Tremor = 0.035f;
    private const float Tilt = -7;

    private readonly Vector2 _initialBaseBodyPosition = body.Position;
    private readonly Vector2 _initialShadowScale = shadow.Scale;

    public event Action? AnimationCompleted;

    public void StartDestructionAnimation()
    {
        destructionMask.Enabled = true;
        Tween.Progress(body, AnimationDuration, Pose).Eased(Ease.Linear).OnComplete(() => AnimationCompleted?.Invoke());
    }

    public void ResetSelf()
    {
        body.KillTweens();
        destructionMask.Enabled = false;
        Pose(0);
    }

    private void Pose(float t)
    {
        var sunk = MathX.SmoothStep(t);
        body.Position = _initialBaseBodyPosition + new Vector2(Tremor * MathF.Sin(t * 140), -depth * sunk);
        body.Rotation = Tilt * sunk;
        shadow.Scale = _initialShadowScale * (1 - sunk);
    }
}
