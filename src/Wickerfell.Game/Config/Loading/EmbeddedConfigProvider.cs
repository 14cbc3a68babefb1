/*
 * Reads a shipped document as raw text from the data folder under the current host's content
 * folder, leaving the parsing to the caller.
 */
using static Wickerfell.Game.Shell.Constants.StreamingAssets;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Reads the documents that ship with the game.</summary>
public static class EmbeddedConfigProvider
{
    public static string? LoadGameConfig() => Load(EMBEDDED_EXTRA_CONFIG);
    public static string? LoadDungeonsConfig() => Load(EMBEDDED_DUNGEON_CONFIG);
    public static string? LoadAgesConfig() => Load(EMBEDDED_AGES_CONFIG);
    public static string? LoadBattlesConfig() => Load(EMBEDDED_BATTLES_CONFIG);
    public static string? LoadWarriorsConfig() => Load(EMBEDDED_WARRIORS_CONFIG);
    public static string? LoadWeaponsConfig() => Load(EMBEDDED_WEAPONS_CONFIG);
    public static string? LoadSkillsConfig() => Load(EMBEDDED_SKILLS_CONFIG);

    /// <summary>
    /// Names may carry a subfolder: content/ages.json gives data/content/ages.json under the
    /// content folder. The host is looked up on each call.
    /// </summary>
    public static string GetPlatformPath(string fileName) => Path.Combine(GameHost.Current.ContentFolder, "data", fileName);

    private static string? Load(string fileName)
    {
        var path = GetPlatformPath(fileName);
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }

        // A missing file is logged and becomes null, while a file that exists but cannot be read
        // throws.
        Log.Error("Cannot find file!");
        return null;
    }
}
