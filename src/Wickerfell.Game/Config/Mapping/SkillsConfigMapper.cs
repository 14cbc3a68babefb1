using Newtonsoft.Json.Linq;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Lays the skills document over the content's skills.</summary>
public sealed class SkillsConfigMapper(IMyLogger logger) : BaseConfigMapper(logger)
{
    public IReadOnlyDictionary<int, SkillConfig> LoadAndMergeSkillConfigs(JObject document, IReadOnlyList<SkillConfig> content)
    {
        Announce("skill configs");
        var remotes = ExtractSkills(document);
        return Merge(content, remotes, MergeSkillConfigs);
    }

    private IReadOnlyList<RemoteSkillConfig> ExtractSkills(JObject document) =>
        ExtractList<RemoteSkillConfig>(document, "Skills");

    private static void MergeSkillConfigs(SkillConfig skill, RemoteSkillConfig remote)
    {
        skill.DropChance = remote.DropChance;
        skill.Boosts = [new() { Type = remote.PassiveType, Linear = new(remote.PassiveLFC) }];
        skill.FBConfigID = remote.FBConfigID;
    }
}

/// <summary>A skill's drop chance and its one passive boost in the skills document.</summary>
public sealed record RemoteSkillConfig(
    int Id, int DropChance, BoostType PassiveType, IReadOnlyList<float>? PassiveLFC, string? FBConfigID)
    : IConfigWithId;

/// <summary>The part of the skill settings that the extra document carries.</summary>
public sealed class RemoteSkillExtraConfig
{
    public int RequiredTimeline { get; init; }
    public IReadOnlyList<int> InitialDropList { get; init; } = [];
}
