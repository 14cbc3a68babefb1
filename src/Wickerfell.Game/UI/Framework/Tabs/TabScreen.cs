namespace Wickerfell.Game.UI.Framework.Tabs;

/// <summary>A screen on a canvas of its own, which is on only between <see cref="Show"/> and <see cref="Hide"/>.</summary>
public abstract class TabScreen(Node node, int layer = Layer.Screen) : Component(node), ITabScreen
{
    private readonly Canvas _canvas = new(node, layer) { Enabled = false };

    public void Show()
    {
        OnShown();
        _canvas.Enabled = true;
    }

    public void Hide()
    {
        _canvas.Enabled = false;
        OnHidden();
    }

    public void SetActive(bool isActive)
    {
        Node.Active = isActive;
        OnActiveChanged(isActive);
    }

    /// <summary>The screen is about to be released.</summary>
    public abstract void Dispose();

    protected abstract void OnShown();

    protected abstract void OnHidden();

    protected abstract void OnActiveChanged(bool isActive);
}
