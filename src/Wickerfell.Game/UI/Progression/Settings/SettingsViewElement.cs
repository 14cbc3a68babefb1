using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>One row of the settings: an icon and a name, then a switch or a button.</summary>
public sealed class SettingsViewElement : Component
{
    private readonly Plate _backgroundImage;

    public SettingsViewElement(SettingsType type, string icon, string name) : base(new Node($"{type}"))
    {
        Type = type;
        _backgroundImage = new Plate(Node.FillWidth().Tall(124), Plates.Inset);
        new Stack(Node, Axis.Horizontal).Spaced(Theme.Gap).Padded(24, 0)
            .With(Theme.Icon(icon, 80), Theme.Body(name).Aligned(TextAlign.Left));
    }

    public event Action? ButtonClicked;
    public event Action<bool>? ToggleValueChanged;

    public SettingsType Type { get; }

    public void SetShaded(bool isShaded) => _backgroundImage.Enabled = isShaded;

    /// <summary>Ends the row with a switch; its first value is not reported.</summary>
    public void InitializeToggle(bool isOn, IAudioService audioService)
    {
        var toggle = Node.Add(new CustomToggle(new Node("Switch")));
        toggle.Initialize(isOn, audioService);
        toggle.ValueChanged += value => ToggleValueChanged?.Invoke(value);
    }

    /// <summary>Ends the row with a button.</summary>
    public void InitializeButton() =>
        Node.Add(Theme.IconButton("icons/arrow-right", Tone.Neutral, 92).Wide(156).Named("Open").Raising(() => ButtonClicked));

    public void ClearListeners() => (ButtonClicked, ToggleValueChanged) = (null, null);
}
