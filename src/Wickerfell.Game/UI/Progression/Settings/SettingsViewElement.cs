using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>One row of the settings: an icon and a name, then a switch or a button.</summary>
public sealed class SettingsViewElement : Component
{
    private readonly Plate _backgroundImage;
    private readonly Stack _row;

    public SettingsViewElement(SettingsType type, string icon, string name) : base(new Node($"{type}"))
    {
        Type = type;
        _backgroundImage = new Plate(Node.FillWidth().Tall(124), Plates.Inset);
        _row = new Stack(Node, Axis.Horizontal).Spaced(Theme.Gap).Padded(24, 0).With(Theme.Icon(icon, 80), Theme.Body(name).Aligned(TextAlign.Left));
    }

    public SettingsType Type { get; }

    public void Construct(SettingsPresenter presenter, IAudioService audioService, bool isShaded)
    {
        _backgroundImage.Enabled = isShaded;
        if (presenter.SwitchOf(Type) is var (isOn, change))
        {
            InitializeToggle(isOn, audioService).ValueChanged += change;
        }
        else
        {
            _row.Node.Add(Theme.IconButton("icons/arrow-right", Tone.Neutral, 92).Wide(156).Named("Open")).Clicked += presenter.ActionOf(Type);
        }
    }

    private CustomToggle InitializeToggle(bool isOn, IAudioService audioService)
    {
        var toggle = _row.Node.Add(new CustomToggle(new Node("Switch")));
        toggle.Initialize(isOn, audioService);
        return toggle;
    }
}
