/*
 * Stores the account's switches and the marks of which battle-skip hints and popups have been
 * shown. Most setters only store their value, and a caller that needs a reaction must bring it
 * about itself. SetSkipBattlesActive is the exception: it also logs the change and tells listeners
 * who made it.
 */
namespace Wickerfell.Game.State.Settings;

/// <summary>Who changed the battle-skip switch.</summary>
public enum SkipAnalyticsType
{
    /// <summary>
    /// Set to -1 so that the real senders count from 0: FirstAutoOn is 0 and SettingsOff is 3.
    /// Inserting a member in between would shift those after it.
    /// </summary>
    None = -1,
    FirstAutoOn,
    PopupAutoOn,
    SettingsOn,
    SettingsOff,
}

public interface ISettingsSaveGameReadonly
{
    event Action<SkipAnalyticsType>? SkipBattlesActiveChanged;
    event Action? LastTimeSkipBattlesPopupShownChanged;

    bool IsDamageTextOn { get; }
    bool IsAmbienceOn { get; }
    bool IsSfxOn { get; }
    bool IsSkipBattlesActive { get; }
    bool IsSkipBattlesHintShown { get; }
    DateTime LastTimeSkipBattlesPopupShown { get; }
    bool IsFirstPopupShown { get; }
}

/// <summary>The settings that travel with the account. The audio switches in use are the device's preferences.</summary>
public sealed class SettingsSaveGame : ISettingsSaveGameReadonly
{
    public event Action<SkipAnalyticsType>? SkipBattlesActiveChanged;

    /// <summary>Never raised.</summary>
    public event Action? LastTimeSkipBattlesPopupShownChanged { add { } remove { } }

    public bool IsDamageTextOn { get; set; }
    public bool IsAmbienceOn { get; set; }
    public bool IsSfxOn { get; set; }
    public bool IsSkipBattlesActive { get; set; }
    public bool IsSkipBattlesHintShown { get; set; }
    public bool IsFirstPopupShown { get; set; }
    public DateTime LastTimeSkipBattlesPopupShown { get; set; }

    public void SetDamageTextActive(bool isActive) => IsDamageTextOn = isActive;

    public void SetAmbienceActive(bool isActive) => IsAmbienceOn = isActive;

    public void SetSfxActive(bool isActive) => IsSfxOn = isActive;

    public void SetSkipBattlesHintShown(bool isShown) => IsSkipBattlesHintShown = isShown;

    public void SetFirstPopupShown(bool isShown) => IsFirstPopupShown = isShown;

    public void SetLastTimeSkipBattlesPopupShown(DateTime time) => LastTimeSkipBattlesPopupShown = time;

    /// <summary>
    /// The event carries the sender and not the new value, so the switch is set first for listeners
    /// to read it from IsSkipBattlesActive. It is raised even when the value stays the same.
    /// </summary>
    public void SetSkipBattlesActive(bool isActive, SkipAnalyticsType sender)
    {
        Log.Info($"SKIP CHANGED {isActive}, SENDER {sender}");
        IsSkipBattlesActive = isActive;
        SkipBattlesActiveChanged?.Invoke(sender);
    }
}
