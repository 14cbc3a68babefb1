/*
 * Ties each configuration document to its file name and to the delegates that read and store it.
 * Of only builds the table, and nothing is read until a delegate is called. Remote gives parsed
 * JSON, while Local and Embedded give text and Save takes text. ConfigReader hands the table to
 * DocumentLoader and, once mapping has succeeded, calls Save for each document used.
 */
using Newtonsoft.Json.Linq;
using static Wickerfell.Game.Config.Loading.EmbeddedConfigProvider;
using static Wickerfell.Game.Shell.Constants.StreamingAssets;

namespace Wickerfell.Game.Config.Loading;

/// <summary>The seven documents of tunable numbers.</summary>
public enum ConfigDocument
{
    Extra,
    Dungeons,
    Ages,
    Battles,
    Warriors,
    Weapons,
    Skills,
}

/// <summary>The three places that one document can come from, and the way to keep a copy of it.</summary>
public sealed record DocumentSources(
    Func<Task<JObject?>> Remote, Func<string?> Local, Func<string?> Embedded, Action<string> Save)
{
    /// <summary>
    /// A new ConfigDocument member needs an entry both here and in Of, because the indexer throws
    /// for a missing key.
    /// </summary>
    public static readonly IReadOnlyDictionary<ConfigDocument, string> FileNames = new Dictionary<ConfigDocument, string>
    {
        [ConfigDocument.Extra] = EMBEDDED_EXTRA_CONFIG,
        [ConfigDocument.Dungeons] = EMBEDDED_DUNGEON_CONFIG,
        [ConfigDocument.Ages] = EMBEDDED_AGES_CONFIG,
        [ConfigDocument.Battles] = EMBEDDED_BATTLES_CONFIG,
        [ConfigDocument.Warriors] = EMBEDDED_WARRIORS_CONFIG,
        [ConfigDocument.Weapons] = EMBEDDED_WEAPONS_CONFIG,
        [ConfigDocument.Skills] = EMBEDDED_SKILLS_CONFIG,
    };

    /// <summary>
    /// Local and Embedded have the same delegate type, so swapping them still compiles; keep the
    /// order remote, local, embedded, save. The Load methods are static ones, imported from
    /// EmbeddedConfigProvider.
    /// </summary>
    public static IReadOnlyDictionary<ConfigDocument, DocumentSources> Of(
        IRemoteConfigProvider remote, ILocalConfigProvider local) =>
        new Dictionary<ConfigDocument, DocumentSources>
        {
            [ConfigDocument.Extra] = new(remote.GetExtraConfig, local.GetConfig, LoadGameConfig, local.SaveConfig),
            [ConfigDocument.Dungeons] =
                new(remote.GetDungeonConfig, local.GetDungeonConfig, LoadDungeonsConfig, local.SaveDungeonConfig),
            [ConfigDocument.Ages] = new(remote.GetAgesConfig, local.GetAgesConfig, LoadAgesConfig, local.SaveAgesConfig),
            [ConfigDocument.Battles] =
                new(remote.GetBattlesConfig, local.GetBattlesConfig, LoadBattlesConfig, local.SaveBattlesConfig),
            [ConfigDocument.Warriors] =
                new(remote.GetWarriorsConfig, local.GetWarriorsConfig, LoadWarriorsConfig, local.SaveWarriorsConfig),
            [ConfigDocument.Weapons] =
                new(remote.GetWeaponsConfig, local.GetWeaponsConfig, LoadWeaponsConfig, local.SaveWeaponsConfig),
            [ConfigDocument.Skills] =
                new(remote.GetSkillsConfig, local.GetSkillsConfig, LoadSkillsConfig, local.SaveSkillsConfig),
        };
}
