using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>An on-off switch that clicks when the player flips it.</summary>
public sealed class CustomToggle : Component
{
    private readonly Switch _toggle;
    private IAudioService? _audioService;

    public CustomToggle(Node node) : base(node) => _toggle = new Switch(node);

    public event Action<bool>? ValueChanged;

    public bool IsOn => _toggle.IsOn;

    /// <summary>Sets the switch with no sound and no event.</summary>
    public void Initialize(bool isOn, IAudioService? audioService)
    {
        _audioService = audioService;
        Cleanup();
        _toggle.SetSilently(isOn);
        _toggle.ValueChanged += OnValueChanged;
    }

    public void Cleanup() => _toggle.ValueChanged -= OnValueChanged;

    public void SetInteractable(bool isInteractable) => _toggle.Interactable = isInteractable;

    private void OnValueChanged(bool isOn)
    {
        _audioService?.PlayButtonSound();
        ValueChanged?.Invoke(isOn);
    }
}
