namespace Wickerfell.Game.UI.Progression.Settings;

/// <summary>The rows of the settings popup.</summary>
public enum SettingsType
{
    Ambience = 0,
    Sound = 1,
    SkipBattles = 2,
    Haptic = 3,
    DamageNumbers = 4,
    ChangeCharacter = 5,
    RateUs = 6,
    Privacy = 7,
    WriteUs = 8,
    Restore = 9,
}
