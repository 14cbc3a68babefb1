using Wickerfell.Engine.Injection;

namespace Wickerfell.Game.Shell.Composition;

/// <summary>Ties a container to a scene: when the scene goes, the container is disposed.</summary>
public sealed class SceneContext(Node node, Container container) : Component(node)
{
    public Container Container => container;

    protected override void OnDestroyed() => container.Dispose();
}
