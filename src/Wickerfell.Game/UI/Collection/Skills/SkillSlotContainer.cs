/*
 * Holds a fixed row of slots, numbered from 1 in array order, and moves skills into and out of
 * them. Equip chooses the slot itself, while UnEquip finds it through the slot number in the
 * skill's record.
 */
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>The three skill slots.</summary>
public sealed class SkillSlotContainer(IMyLogger logger)
{
    public const int SlotCount = 3;

    private readonly SkillSlot[] _slots = [.. Enumerable.Range(1, SlotCount).Select(id => new SkillSlot(id))];

    public IReadOnlyList<SkillSlot> GetSlots() => _slots;

    public SkillSlot? GetSlot(int id) => Array.Find(_slots, slot => slot.Id == id);

    /// <summary>Takes the first open empty slot, or else replaces the skill of the first slot.</summary>
    public void Equip(SkillModel model)
    {
        var slot = Array.Find(_slots, slot => slot is { IsEquipped: false, IsLocked: false }) ?? _slots[0];
        slot.Equip(model);
        logger.Log($"EQUIP SLOT: {slot.Id}, WITH SKILL ID: {model.Skill.Id}", DebugStatus.Info);
    }

    public void UnEquip(SkillModel model)
    {
        // A recorded number that belongs to no slot gives null, and nothing happens.
        if (GetSlot(model.Skill.EquippedSlot) is { } slot)
        {
            slot.UnEquip();
            logger.Log($"UNEQUIP SLOT: {slot.Id} ", DebugStatus.Info);
        }
    }
}
