namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>
/// Keeps panels inside the part of the screen that nothing covers. A window has no notch, so by default that is all of it.
/// </summary>
public sealed class SafeAreaUI(Node node, IReadOnlyList<Node> rectsToChange, Func<Rect>? safeArea = null)
    : Component(node), IUpdatable
{
    private Rect _curentSaveArea;

    private Rect SafeArea => safeArea?.Invoke() ?? Screen.Bounds;

    public void Update()
    {
        if (SafeArea != _curentSaveArea)
        {
            ApplySafeArea();
        }
    }

    public void ApplySafeArea()
    {
        _curentSaveArea = SafeArea;
        foreach (var panel in rectsToChange)
        {
            panel.AnchorMin = _curentSaveArea.Min / Screen.Size + Anchor.Center;
            panel.AnchorMax = _curentSaveArea.Max / Screen.Size + Anchor.Center;
        }
    }
}
