using Wickerfell.Engine.Physics;

namespace Wickerfell.Tools.Workbench;

/// <summary>Walks its node at a steady speed.</summary>
public sealed class Mover(Node node, Vector2 direction, float speed) : Component(node), IUpdatable
{
    public void Update() => Node.Position += speed * Time.Delta * direction;
}

/// <summary>Removes its node a little after being told to.</summary>
public sealed class Kick(Node node) : Component(node)
{
    public void Delete() => Tween.Call(this, 3, Node.Destroy);
}

/// <summary>A piece of loot that pops out, hops twice, rests and flies to its target.</summary>
public sealed class LootFlyingRewardTest(Node node, Vector2 direction, Vector2 targetPosition) : Component(node)
{
    private const float JumpDistance = 3;
    private const float JumpPower = 1;
    private const int NumJumps = 2;
    private const float MoveDuration = 0.5f;

    public void Jump()
    {
        Node.Scaled(0).TweenScale(1, 0.5f);
        Node.TweenJump(Node.WorldPosition + direction.Normalized() * JumpDistance, JumpPower, NumJumps, 1)
            .OnComplete(() => Tween.Call(this, 1, MoveToTarget).Unscaled());
    }

    private void MoveToTarget() => Node.TweenWorldPosition(targetPosition, MoveDuration).Eased(Ease.Linear);
}

/// <summary>Lets an emitter's particles fly freely for a while, then steers them to a target.</summary>
public sealed class ParticlesMoveToTarget : Component
{
    public ParticlesMoveToTarget(ParticleEmitter emitter, Node target, float delay = 1) : base(emitter.Node) =>
        new ParticleAttractor(target) { Delay = delay / emitter.Settings.Lifetime.Max }.Add(emitter);
}

/// <summary>Logs what enters and leaves a sensor.</summary>
public sealed class TiggerTest : Component
{
    private Collider? _collider;

    public TiggerTest(Sensor sensor) : base(sensor.Node)
    {
        sensor.Entered += other => Remember(other, "Enter");
        sensor.Exited += _ => Remember(null, "Exit");
    }

    public void CheckCollider() => Log.Info($"Has collider {_collider is not null}");

    private void Remember(Collider? collider, string what)
    {
        _collider = collider;
        Log.Info(what);
    }
}

/// <summary>Puts a pin on the middle of a target.</summary>
public sealed class UITest(Node pin, Node target) : Component(pin)
{
    public void Do() => Node.WorldPosition = target.WorldRect.Center;
}
