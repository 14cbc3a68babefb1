using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.Battle.Targeting;

/// <summary>A round sensor that sees what its layer is meant to see.</summary>
public sealed class TriggerObserver(Node node)
{
    private readonly Sensor _sensor = new(node, Shape.Circle(0));

    public event Action<Collider> TriggerEnter
    {
        add => _sensor.Entered += value;
        remove => _sensor.Entered -= value;
    }

    /// <summary>Also raised for everything inside when the observer is switched off.</summary>
    public event Action<Collider> TriggerExit
    {
        add => _sensor.Exited += value;
        remove => _sensor.Exited -= value;
    }

    public bool Enabled
    {
        set => _sensor.Enabled = value;
    }

    public void Construct(int layer) => _sensor.Mask = BattleLayers.SightOf(layer);

    public void SetSize(float radius) => _sensor.Shape = Shape.Circle(radius);
}
