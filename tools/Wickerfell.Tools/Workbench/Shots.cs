using Wickerfell.Game.Shell.Geometry;

namespace Wickerfell.Tools.Workbench;

/// <summary>A ballistic shot, which gives up its arc for a straight line when it is nearly there.</summary>
public sealed class Bullet(Node node, Node target) : Component(node), IUpdatable
{
    private const float FiringAngle = 45;
    private const float Gravity = 9.8f;
    private const float Lifetime = 10;

    private Vector2 _velocity;

    public void Update()
    {
        var isNear = Vector2.Distance(Node.Position, target.Position) < 1;
        Node.Position = isNear
            ? MathX.MoveTowards(Node.Position, target.Position, _velocity.Length() * Time.Delta)
            : Node.Position + _velocity * Time.Delta;
        _velocity.Y -= isNear ? 0 : Gravity * Time.Delta;
        Node.Rotation = _velocity.Angle();
    }

    protected override void OnStart()
    {
        var distance = Vector2.Distance(Node.Position, target.Position);
        _velocity = MathX.Direction(FiringAngle) * MathF.Sqrt(distance * Gravity / MathX.Direction(2 * FiringAngle).Y);
        Tween.Call(this, Lifetime, () => Enabled = false);
    }
}

/// <summary>A shot along a quadratic curve, which vanishes at its target.</summary>
public sealed class Projectile_1(Node node, Vector2 curvePoint, Node target, float speed = 10) : Component(node), IUpdatable
{
    private readonly Vector2 _start = node.Position;
    private float _progress;

    public void Update()
    {
        _progress = MathF.Min(_progress + speed * Time.Delta, 1);
        Node.Position = Bezier.GetPoint([_start, curvePoint, target.Position], _progress);
        if (Vector2.Distance(Node.Position, target.Position) < 0.1f)
        {
            Node.Destroy();
        }
    }
}

/// <summary>A shot that stays put and keeps its tip on the target.</summary>
public sealed class Proj_2(Node node, Node target) : Component(node), IUpdatable
{
    public void Update() => Node.Rotation = (target.Position - Node.Position).Angle() - 90;
}

/// <summary>Keeps two guide points just beside the line to its target, and fires a <see cref="Proj_2"/> when told to.</summary>
public sealed class Shooter(Node node, Node target, Node p1, Node p2, Func<Node> makeShot) : Component(node), IUpdatable
{
    public void Update()
    {
        var line = target.Position - Node.Position;
        var aside = new Vector2(-line.Y, line.X) / 20;
        (p1.Position, p2.Position) = (Node.Position + 0.3f * line + aside, Node.Position + 0.7f * line + aside);
    }

    public void Fire() => _ = new Proj_2(makeShot().At(Node.Position.X, Node.Position.Y), target);
}
