using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.Config.Skills;

/// <summary>When skills and their slots open, what draws cost in pet feed, and what the first draws give.</summary>
public sealed class SkillExtraConfig
{
    public int Id { get; init; }
    public int RequiredTimeline { get; set; } = 2;
    public IReadOnlyList<int> InitialDropList { get; set; } = [];
    public IReadOnlyList<SkillSlotConfig> SkillSlotConfigs { get; init; } = [];
    public int x1SkillPrice { get; init; } = 8;
    public int x10SkillPrice { get; init; } = 76;
    public IReadOnlyList<CurrencyData> RewardPerEvolve => [new(CurrencyType.SkillsPetFeed, 8, ItemSource.Evolve)];
    public IReadOnlyList<CurrencyData> RewardPerTravel => RewardPerEvolve;
}

/// <summary>The timeline number from which a skill slot is open.</summary>
public sealed record SkillSlotConfig(int Id, int RequiredTimeline);
