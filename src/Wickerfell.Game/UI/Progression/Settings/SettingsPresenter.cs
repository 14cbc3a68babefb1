/*
 * Answers three questions about a settings row: is it visible, does it have a switch, and what
 * does its button do. SwitchOf and ActionOf split the row types between them, so a new type needs
 * an entry in exactly one of the two. Ambience, sound and vibration are switched by their own
 * services, while damage numbers and battle skipping are written to the save here, each followed
 * by a save request.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Developer;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Settings;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>What each row of the settings popup shows and does.</summary>
public sealed class SettingsPresenter(
    IAudioService audioService,
    IHapticService haptic,
    IRaceSelectionWindowProvider raceWindowProvider,
    IIAPService iapService,
    IUserContainer userContainer,
    IFeatureUnlockSystem features,
    IDeviceInfo device,
    IUrlOpener opener)
{
    private const string EmailAddress = "support@wickerfell.example";
    private const string SubjectMail = "Wickerfell Feedback";
    private const string PrivacyUrl = "https://wickerfell.example/privacy";

    /// <summary>
    /// Looked up through the container at each use, so a replaced State is followed.
    /// </summary>
    private SettingsSaveGame Settings => userContainer.State.SettingsSaveGame;

    /// <summary>
    /// Asked once per row while the popup is constructed; a feature that unlocks while the popup is
    /// open gets its row at the next showing.
    /// </summary>
    public bool IsShown(SettingsType type) => type switch
    {
        SettingsType.Haptic => haptic.IsHapticEnabledByConfig,
        SettingsType.SkipBattles => features.IsFeatureUnlocked(Feature.SkipBattles),
        _ => true,
    };

    /// <summary>The value and the handler of a switch row; null for any other row.</summary>
    public (bool IsOn, Action<bool> Change)? SwitchOf(SettingsType type) => type switch
    {
        SettingsType.Ambience => (audioService.IsOnAmbience(), audioService.SwitchAmbience),
        SettingsType.Sound => (audioService.IsOnSFX(), audioService.SwitchSFX),
        SettingsType.Haptic => (haptic.IsOn(), haptic.DoSwitchHaptic),
        SettingsType.DamageNumbers => (Settings.IsDamageTextOn, OnDamageNumbersSwitched),
        SettingsType.SkipBattles => (Settings.IsSkipBattlesActive, OnSkipBattlesSwitched),
        _ => null,
    };

    /// <summary>The handler of a button row; null for any other row.</summary>
    public Action? ActionOf(SettingsType type) => type switch
    {
        SettingsType.ChangeCharacter => () => RaceSelectionController.Ask(raceWindowProvider).Forget(),
        SettingsType.Privacy => () => opener.Open(PrivacyUrl),
        SettingsType.WriteUs => () => OpenEmailAppUtill.OpenEmailApp(ComposeMailBody(), EmailAddress, SubjectMail),
        SettingsType.RateUs => () => opener.Open(device.StorePageUrl),
        SettingsType.Restore => iapService.RestorePurchasesAndroid,
        _ => null,
    };

    private void OnDamageNumbersSwitched(bool isOn)
    {
        // The flag is written before the save is requested, so that the request covers the new
        // value.
        Settings.SetDamageTextActive(isOn);
        userContainer.RequestSaveGame(false);
    }

    private void OnSkipBattlesSwitched(bool isOn)
    {
        // The source goes along with the value, which tells a choice made in the settings from one
        // made in the skip popup or by the automatic switch-on.
        var sender = isOn ? SkipAnalyticsType.SettingsOn : SkipAnalyticsType.SettingsOff;
        Log.Info($"[OnSkipBattlesSwitched] Selected settings: {sender} ({nameof(SkipAnalyticsType)})");
        Settings.SetSkipBattlesActive(isOn, sender);
        userContainer.RequestSaveGame(false);
    }

    private string ComposeMailBody()
    {
        var timeline = userContainer.State.TimelineState;
        // Indentation up to the closing quotes is stripped from each line, so moving those quotes
        // changes the mail. Timeline, age and battle are raised by one, so a stored AgeId of 0
        // reads as 1, while Level goes out as stored.
        return $"""
            1.Describe your problem please:


            Device Name: {device.DeviceName}
            Device Model: {device.DeviceModel}
            Operating System: {device.OperatingSystem}
            App Version: {device.AppVersion}
            Device ID: {device.DeviceId}
            TimelineID: {timeline.TimelineId + 1}
            AgeID: {timeline.AgeId + 1}
            BattleID: {timeline.MaxBattle + 1}
            Level: {timeline.Level}

            """;
    }
}
