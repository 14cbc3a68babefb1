namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>One of the places from which a skill is cast in battle.</summary>
public sealed class SkillSlot(int id)
{
    public event Action? Equipped;
    public event Action? UnEquipped;

    public int Id => id;
    public bool IsLocked { get; private set; }

    /// <summary>The number of the timeline from which the slot is open.</summary>
    public int TimelineThreshold { get; private set; }

    public SkillModel? SkillModel { get; private set; }
    public bool IsEquipped => SkillModel is not null;

    public void Equip(SkillModel model)
    {
        if (IsEquipped)
        {
            UnEquip();
        }

        SkillModel = model;
        model.Skill.Equip(id);
        Equipped?.Invoke();
    }

    public void UnEquip()
    {
        SkillModel?.Skill.UnEquip();
        SkillModel = null;
        UnEquipped?.Invoke();
    }

    public void SetLocked(bool isLocked) => IsLocked = isLocked;

    public void SetTimelineThreshold(int threshold) => TimelineThreshold = threshold;
}
