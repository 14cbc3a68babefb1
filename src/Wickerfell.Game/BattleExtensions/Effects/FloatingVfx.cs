using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>
/// A number or an icon that plays a short motion on the engine's clock, so that it never hangs on a paused field.
/// </summary>
public abstract class FloatingVfx : VfxEntity, IUpdatable
{
    // Letters are rasterised anew for every size they are shown at, so the pop keeps to a few.
    private const int SizeSteps = 10;

    private readonly AlphaGroup _group;
    private readonly float _duration;
    private readonly float _fadeDuration;
    private float _age;

    protected FloatingVfx(Node node, float duration, float fadeDuration) : base(node)
    {
        (_duration, _fadeDuration) = (duration, fadeDuration);
        node.DrawAt(Depth.Numbers);
        _group = new AlphaGroup(node);
        Content = node.Add(new Node().Scaled(Camera.UnitsPerPixel)).Add(new Node());
    }

    /// <summary>What moves; it is laid out in pixels.</summary>
    protected Node Content { get; }

    public override bool GameUpdate(float deltaTime) => Node.Active;

    public void Update()
    {
        _age += Time.Delta;
        Animate();
        if (_age >= _duration)
        {
            Recycle();
        }
    }

    protected void PlayAt(Vector2 position)
    {
        (Position, _age) = (position, 0);
        Animate();
    }

    /// <summary>Where the content is, in pixels from its starting place, at a moment of its life from 0 to 1.</summary>
    protected abstract Vector2 PathAt(float life);

    private void Animate()
    {
        Content.Position = PathAt(MathX.Clamp01(_age / _duration));
        Content.Scale = new(MathF.Round(VfxArt.Pop.Evaluate(_age) * SizeSteps) / SizeSteps);
        _group.Alpha = MathX.Clamp01((_duration - _age) / _fadeDuration);
    }
}
