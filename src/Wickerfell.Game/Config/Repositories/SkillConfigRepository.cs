/*
 * Reads skill data from the current game config: the skills from a dictionary keyed by id, and the
 * drops, rewards, prices and slots from the extra skill section. Both are fetched from the user
 * container on each access, so a replaced config takes effect at once. Only the slot lookup adds
 * logic of its own.
 */
using System.Diagnostics.CodeAnalysis;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the skills, their prices and their slots.</summary>
public interface ISkillConfigRepository
{
    IReadOnlyList<int> InitialDropList { get; }
    IReadOnlyList<CurrencyData> RewardPerEvolve { get; }
    IReadOnlyList<CurrencyData> RewardPerTravel { get; }

    int GetAllSkillsCount();

    SkillConfig ForSkill(int id);

    int GetX1SkillPrice();

    /// <summary>
    /// A price of its own, not ten times the single one: the defaults are 76 for ten against 8 for
    /// one.
    /// </summary>
    int GetX10SkillPrice();

    bool TryGetSkill(int id, [MaybeNullWhen(false)] out SkillConfig skillConfig);

    IReadOnlyList<SkillConfig> GetAllSkills();

    /// <summary>The timeline number from which the slot is open; an unknown slot never opens.</summary>
    int TimelineThresholdForSlot(int slotId);
}

public sealed class SkillConfigRepository(IUserContainer user, IMyLogger logger) : ISkillConfigRepository
{
    public IReadOnlyList<int> InitialDropList => Extra.InitialDropList;
    public IReadOnlyList<CurrencyData> RewardPerEvolve => Extra.RewardPerEvolve;
    public IReadOnlyList<CurrencyData> RewardPerTravel => Extra.RewardPerTravel;
    private IReadOnlyDictionary<int, SkillConfig> Skills => user.GameConfig.SkillConfigs;
    private SkillExtraConfig Extra => user.GameConfig.SkillExtraConfig;

    public int GetAllSkillsCount() => Skills.Count;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id; use TryGetSkill when the id may be missing.
    /// </summary>
    public SkillConfig ForSkill(int id) => Skills[id];

    public int GetX1SkillPrice() => Extra.x1SkillPrice;

    public int GetX10SkillPrice() => Extra.x10SkillPrice;

    public bool TryGetSkill(int id, [MaybeNullWhen(false)] out SkillConfig skillConfig) =>
        Skills.TryGetValue(id, out skillConfig);

    /// <summary>
    /// Copies the values into a new list, so later changes to the dictionary do not show in it.
    /// </summary>
    public IReadOnlyList<SkillConfig> GetAllSkills() => [.. Skills.Values];

    public int TimelineThresholdForSlot(int slotId)
    {
        if (Extra.SkillSlotConfigs.FirstOrDefault(slot => slot.Id == slotId) is { } found)
        {
            return found.RequiredTimeline;
        }

        logger.LogWarning($"Skill slot with ID {slotId} not found.");
        // The highest int lets callers compare timeline numbers as usual, with no special case for
        // a missing slot.
        return int.MaxValue;
    }
}
