using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Drawing;

/// <summary>Fades a subtree, and decides whether the pointer reaches it. An invisible group still takes input.</summary>
public sealed class AlphaGroup(Node node) : Component(node)
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below do not answer, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    public bool BlocksPointer { get; set; } = true;
}
