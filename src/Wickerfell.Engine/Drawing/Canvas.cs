using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>
/// A layer of user interface, by default as large as the screen. Below order 0 it lies behind the world. Disabled, it neither
/// shows nor takes input, but its layouts and tweens run on.
/// </summary>
public sealed class Canvas : DrawRoot
{
    public Canvas(Node node, int sortOrder = 0) : base(node)
    {
        SortOrder = sortOrder;
        if (node.SizeDelta == default && node.AnchorMin == node.AnchorMax)
        {
            node.Size = Screen.Size;
        }
    }

    /// <summary>
    /// Whether it now hides the whole screen, every pixel of it fully, so that nothing beneath it need be drawn: a loading
    /// screen while it is up. Its own opacity and its parents' are checked when it is drawn.
    /// </summary>
    public bool IsOpaque { get; set; }

    protected override void OnEnabled() => GameHost.Current.Stage.Add(this);

    protected override void OnDisabled() => GameHost.Current.Stage.Remove(this);
}
