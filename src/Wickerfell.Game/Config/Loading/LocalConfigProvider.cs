/*
 * Passes the raw text of the configuration documents to and from LocalConfigSaver, with one get
 * and one save method per document. The name constant is the only link between the two, so both
 * methods of a pair must use the same one. The class holds no state and neither parses nor checks
 * the text, so whoever saves must decide that it is good.
 */
using Wickerfell.Game.Shell.Saving;
using static Wickerfell.Game.Shell.Constants.StreamingAssets;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Keeps the last good copy of each document on the device. A copy that cannot be read is null.</summary>
public interface ILocalConfigProvider
{
    string? GetConfig();
    string? GetDungeonConfig();
    string? GetAgesConfig();
    string? GetBattlesConfig();
    string? GetWarriorsConfig();
    string? GetWeaponsConfig();
    string? GetSkillsConfig();

    void SaveConfig(string text);
    void SaveDungeonConfig(string text);
    void SaveAgesConfig(string text);
    void SaveBattlesConfig(string text);
    void SaveWarriorsConfig(string text);
    void SaveWeaponsConfig(string text);
    void SaveSkillsConfig(string text);
}

public sealed class LocalConfigProvider : ILocalConfigProvider
{
    /// <summary>
    /// The names are those EmbeddedConfigProvider reads from the shipped folder, so changing one
    /// constant affects the shipped and the saved document together.
    /// </summary>
    public string? GetConfig() => LocalConfigSaver.GetConfig(EMBEDDED_EXTRA_CONFIG);
    public string? GetDungeonConfig() => LocalConfigSaver.GetConfig(EMBEDDED_DUNGEON_CONFIG);
    public string? GetAgesConfig() => LocalConfigSaver.GetConfig(EMBEDDED_AGES_CONFIG);
    public string? GetBattlesConfig() => LocalConfigSaver.GetConfig(EMBEDDED_BATTLES_CONFIG);
    public string? GetWarriorsConfig() => LocalConfigSaver.GetConfig(EMBEDDED_WARRIORS_CONFIG);
    public string? GetWeaponsConfig() => LocalConfigSaver.GetConfig(EMBEDDED_WEAPONS_CONFIG);
    public string? GetSkillsConfig() => LocalConfigSaver.GetConfig(EMBEDDED_SKILLS_CONFIG);

    /// <summary>
    /// The saver takes the text first and the name second; both are strings, so swapped arguments
    /// would still compile.
    /// </summary>
    public void SaveConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_EXTRA_CONFIG);
    public void SaveDungeonConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_DUNGEON_CONFIG);
    public void SaveAgesConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_AGES_CONFIG);
    public void SaveBattlesConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_BATTLES_CONFIG);
    public void SaveWarriorsConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_WARRIORS_CONFIG);
    public void SaveWeaponsConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_WEAPONS_CONFIG);
    public void SaveSkillsConfig(string text) => LocalConfigSaver.SaveConfig(text, EMBEDDED_SKILLS_CONFIG);
}
