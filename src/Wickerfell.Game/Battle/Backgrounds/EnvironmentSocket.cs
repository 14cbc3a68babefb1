namespace Wickerfell.Game.Battle.Backgrounds;

/// <summary>Carries a landscape half the way with the camera, so that it seems far off when the ground shakes.</summary>
public sealed class EnvironmentSocket(Node node, Camera camera) : Component(node), ILateUpdatable
{
    public Node EnvironmentAnchor => Node;

    public void LateUpdate() => Node.Position = camera.Node.Position / 2;
}
