namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>The pause button: it shows one sign while the battle runs and another while it is paused.</summary>
public sealed class ToggleWithSpriteSwap(Node node) : Component(node)
{
    private readonly ThemedButton _button = new(node.Sized(112), Tone.Neutral, "", "icons/pause");

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetPaused(bool isOn) => _button.Icon.Sprite = Art.Sprite(isOn ? "menus/play" : "icons/pause");

    public void SetInteractable(bool isInteractable) => _button.Interactable = isInteractable;
}
