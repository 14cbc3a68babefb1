using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>A skill's drop chance and its one passive boost in the skills document.</summary>
public sealed record RemoteSkillConfig(int Id, int DropChance, BoostType PassiveType, IReadOnlyList<float>? PassiveLFC, string? FBConfigID)
    : IRemoteRecord<SkillConfig>
{
    public void ApplyTo(SkillConfig skill)
    {
        skill.DropChance = DropChance;
        skill.Boosts = [new() { Type = PassiveType, Linear = new(PassiveLFC) }];
        skill.FBConfigID = FBConfigID;
    }
}

/// <summary>The part of the skill settings that the extra document carries.</summary>
public sealed class RemoteSkillExtraConfig
{
    public int RequiredTimeline { get; init; }
    public IReadOnlyList<int> InitialDropList { get; init; } = [];
}
