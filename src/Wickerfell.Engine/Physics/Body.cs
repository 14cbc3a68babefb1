using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Physics;

/// <summary>Lets a node be knocked away: it slides at its velocity until drag brings it to rest.</summary>
public sealed class Body : Component, IUpdatable
{
    private const float RestingSpeed = 0.02f;

    public Body(Node node) : base(node) => Enabled = false;

    public float Mass { get; init; } = 1;

    /// <summary>A body slides its starting speed divided by this.</summary>
    public float Drag { get; init; } = 5;

    public Vector2 Velocity
    {
        get;
        set
        {
            Enabled = value.Length() > RestingSpeed;
            field = Enabled ? value : Vector2.Zero;
        }
    }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    public void Update()
    {
        var decay = MathF.Exp(-Drag * Time.Delta);
        Node.Position += Velocity * ((1 - decay) / Drag);
        Velocity *= decay;
    }
}
