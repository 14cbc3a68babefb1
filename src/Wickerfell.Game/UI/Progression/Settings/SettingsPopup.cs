/*
 * Lays out its rows once, then lets the presenter decide for each row whether it is visible and
 * whether it ends in a switch or a button. Construct has to run before AwaitForExit, since it
 * fills in the rows and wires cancelling. A click or a toggle travels through the row's event
 * straight to a presenter handler, and closing drops those handlers.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>The settings: five switches and five buttons, on rows that are shaded in turn.</summary>
[Template(Key)]
public sealed class SettingsPopup : PopupView
{
    public const string Key = "Settings";

    private readonly RestoreHintPopup _restoreHintPopup = new(new Node("RestoreHint"));

    /// <summary>
    /// Array order is the order on screen and does not depend on the enum's numbers.
    /// </summary>
    private readonly SettingsViewElement[] _settingsElements =
    [
        new(SettingsType.Ambience, "icons/music", "Music"),
        new(SettingsType.Sound, "icons/sound", "Sounds"),
        new(SettingsType.SkipBattles, "icons/speed", "Battle skip"),
        new(SettingsType.Haptic, "icons/vibration", "Vibration"),
        new(SettingsType.DamageNumbers, "icons/numbers", "Damage numbers"),
        new(SettingsType.ChangeCharacter, "icons/swap", "Change sides"),
        new(SettingsType.RateUs, "icons/star", "Rate the game"),
        new(SettingsType.Privacy, "icons/shield", "Privacy policy"),
        new(SettingsType.WriteUs, "icons/mail", "Write to us"),
        new(SettingsType.Restore, "icons/restore", "Restore purchases"),
    ];

    public SettingsPopup(Node node) : base(node, "Settings")
    {
        Body.With(Theme.Column(_settingsElements).Spaced(0).FillWidth());
        node.Add(_restoreHintPopup.Hidden());
    }

    public void Construct(IAudioService audioService, SettingsPresenter presenter)
    {
        CloseOnCancel(audioService);
        _restoreHintPopup.Construct(audioService);
        var shown = 0;
        foreach (var row in _settingsElements)
        {
            row.Node.Active = presenter.IsShown(row.Type);
            // The counter moves only for visible rows, so shading still alternates around a hidden
            // one: without Battle skip, Music (0) is shaded, Sounds (1) is not and Vibration (2)
            // is.
            row.SetShaded(row.Node.Active && shown++ % 2 == 0);
            // The pattern fails on null, which is how the presenter marks a button row.
            if (presenter.SwitchOf(row.Type) is var (isOn, change))
            {
                row.InitializeToggle(isOn, audioService);
                row.ToggleValueChanged += change;
            }
            else
            {
                row.InitializeButton();
                row.ButtonClicked += presenter.ActionOf(row.Type);
            }
        }
    }

    public Task<bool> AwaitForExit() => Present();

    protected override void OnClosing() => Array.ForEach(_settingsElements, row => row.ClearListeners());
}
