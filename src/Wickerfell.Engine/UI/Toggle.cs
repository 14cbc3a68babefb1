using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public class Toggle(Node node) : Button(node)
{
    private bool _isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/> to the other value.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetSilently(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnStateChanged();
    }

    protected internal override void OnClick()
    {
        IsOn ^= IsUsable;
        base.OnClick();
    }
}
