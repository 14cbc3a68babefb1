using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>The player's skills, the slots they are equipped in, and the packs that bring more.</summary>
public interface ISkillService
{
    /// <summary>One model for each skill drawn in a pack, copies and repeats included.</summary>
    event Action<IReadOnlyList<SkillModel>>? SkillsAdded;

    /// <summary>Exists from the main initialization phase on.</summary>
    SkillGenerator Generator { get; }

    bool IsAnyUpgradeAvailable { get; }
    string SkillProgressInfo { get; }
    IReadOnlyDictionary<SkillType, SkillModel> Skills { get; }
    SkillSlotContainer SkillSlotContainer { get; }
    float GetX1SkillPrice { get; }
    float GetX10SkillPrice { get; }

    void SkillBundleBought(IProduct product);

    SkillModel? GetSkillModel(SkillType type);
}
