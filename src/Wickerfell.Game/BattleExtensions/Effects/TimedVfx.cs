using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>An effect that is started at a place and returns to its pool after so many seconds of battle.</summary>
public abstract class TimedVfx : VfxEntity
{
    private float _age;

    protected TimedVfx(Node node, Depth depth = Depth.Effects) : base(node) => node.DrawAt(depth);

    protected abstract float Duration { get; }

    /// <summary>From 0 at the start to 1 at the end.</summary>
    protected float Life => _age / Duration;

    public virtual void Initialize(Vector2 position) => (Position, _age) = (position, 0);

    public override void SetPaused(bool isPaused)
    {
        foreach (var emitter in Node.FindAll<ParticleEmitter>())
        {
            emitter.IsPaused = isPaused;
        }
    }

    public override bool GameUpdate(float deltaTime)
    {
        _age += deltaTime;
        if (_age >= Duration)
        {
            Recycle();
        }

        return _age < Duration;
    }
}
