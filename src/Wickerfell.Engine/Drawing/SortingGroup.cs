using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>A thing in the world, seen through the camera and sorted by <see cref="SortLayer"/>, then by order.</summary>
public sealed class SortingGroup(Node node) : DrawRoot(node)
{
    public int SortLayer { get; set; }

    protected override void OnEnabled() => GameHost.Current.Stage.Add(this);

    protected override void OnDisabled() => GameHost.Current.Stage.Remove(this);
}
