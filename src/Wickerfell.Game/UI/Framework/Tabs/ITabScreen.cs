namespace Wickerfell.Game.UI.Framework.Tabs;

/// <summary>A screen that a tab shows.</summary>
public interface ITabScreen
{
    bool IsDestroyed { get; }

    void Show();

    void Hide();

    /// <summary>Switches the screen on or off with the whole menu, without opening or closing it.</summary>
    void SetActive(bool isActive);
}
