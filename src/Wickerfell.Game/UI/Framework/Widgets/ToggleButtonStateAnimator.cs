/*
 * Initialize records the present size of button and icon as normal; Highlight multiplies that
 * record and UnHighlight restores it, so repeated highlights never add up.
 */
namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>Resizes a picture tab and its icon while it is highlighted.</summary>
public sealed class ToggleButtonStateAnimator(Node node, Vector2 targetScale, float highlightedIconScale = 1.3f) : Component(node)
{
    private (Node? Part, Vector2 Normal, Vector2 Factor)[] _parts = [];

    /// <summary>
    /// Until this runs, the list is empty and highlighting changes nothing.
    /// </summary>
    public void Initialize(Node? button, Node? icon) =>
        _parts = [(button, button?.Size ?? default, targetScale), (icon, icon?.Size ?? default, new(highlightedIconScale))];

    public void Highlight() => Array.ForEach(_parts, part => part.Part?.Size = part.Normal * part.Factor);

    public void UnHighlight() => Array.ForEach(_parts, part => part.Part?.Size = part.Normal);
}
