using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// Says that the interface hides all under the node's rectangle, such as an opaque tray: where it spans the screen along
/// its top or bottom edge, the world and the backdrops are not drawn under it. It counts while its canvas shows over the world,
/// unfaded and unturned.
/// </summary>
public sealed class Cover(Node node) : Component(node)
{
    protected override void OnEnabled() => GameHost.Current.Stage.Add(this);

    protected override void OnDisabled() => GameHost.Current.Stage.Remove(this);
}
