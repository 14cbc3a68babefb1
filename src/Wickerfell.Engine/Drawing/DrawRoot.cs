using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>A subtree that is drawn as one, in tree order. One nested in another leaves it and takes its own place.</summary>
public abstract class DrawRoot(Node node) : Component(node)
{
    /// <summary>Higher is drawn later. Among equals, the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    internal long Arrival { get; set; }

    /// <summary>False while a root above this one is switched off.</summary>
    internal bool IsShown => Enabled && Node.Parent?.FindAbove<DrawRoot>()?.IsShown != false;
}
