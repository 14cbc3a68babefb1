namespace Wickerfell.Game.Shell.Widgets;

/// <summary>Keeps a panel within the part of the screen that no cut-out covers. In a window, that is all of it.</summary>
public sealed class SafeAreaAdjuster(Node node) : Component(node)
{
    public void ApplySafeArea(Rect safeArea)
    {
        Node.Fill();
        Node.AnchorMin = (safeArea.Min - Screen.Bounds.Min) / Screen.Size;
        Node.AnchorMax = (safeArea.Max - Screen.Bounds.Min) / Screen.Size;
    }

    protected override void OnCreated() => ApplySafeArea(Screen.Bounds);
}
