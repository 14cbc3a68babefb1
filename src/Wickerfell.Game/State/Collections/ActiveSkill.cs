/*
 * Holds the level, ascension, spare copies and equipped slot of a skill, and raises an event after
 * each change made through a method. Setting a property directly raises nothing.
 * SkillCollectionState creates these objects and adds a spare through Add when a skill is
 * collected again.
 */
namespace Wickerfell.Game.State.Collections;

/// <summary>One owned skill.</summary>
public sealed class ActiveSkill
{
    public const int NoSlot = -1;

    public event Action<ActiveSkill>? OnLevelUp;
    public event Action<ActiveSkill>? OnLevelChanged;
    public event Action<ActiveSkill>? OnAscensionLevelUp;
    public event Action<ActiveSkill>? SkillEquippedChanged;
    public event Action? CountChanged;

    public int Id { get; set; }
    public int AscensionLevel { get; set; }
    public int Level { get; set; }

    /// <summary>Spare copies, which pay for the next level.</summary>
    public int Count { get; set; }

    public bool Equipped { get; set; }
    /// <summary>
    /// A new object starts at 0 here, not at NoSlot, so whoever creates one must set NoSlot, as
    /// SkillCollectionState does.
    /// </summary>
    public int EquippedSlot { get; set; }

    public void LevelUp()
    {
        Level++;
        OnLevelUp?.Invoke(this);
    }

    public void AscensionLevelUp()
    {
        AscensionLevel++;
        OnAscensionLevelUp?.Invoke(this);
    }

    /// <summary>
    /// Sets the level outright and raises OnLevelChanged, not OnLevelUp, so a listener to level-ups
    /// alone does not hear of it.
    /// </summary>
    public void ChangeLevel(int level)
    {
        Level = level;
        OnLevelChanged?.Invoke(this);
    }

    public void Add(int amount) => ChangeAmount(Count + amount);

    public void Remove(int amount) => ChangeAmount(Count - amount);

    public void ChangeAmount(int amount)
    {
        Count = amount;
        CountChanged?.Invoke();
    }

    public void Equip(int slot) => SetEquipped(true, slot);

    public void UnEquip() => SetEquipped(false, NoSlot);

    public override string ToString() =>
        $"SkillId: {Id} \nAscendingLevel: {AscensionLevel} \nSkillLevel: {Level} \nCount: {Count} \n" +
        $"Equipped: {Equipped} \nEquippedSlot: {EquippedSlot}";

    /// <summary>
    /// Flag and slot are written together before the event, so a handler never sees an equipped
    /// skill with its old slot.
    /// </summary>
    private void SetEquipped(bool isEquipped, int slot)
    {
        (Equipped, EquippedSlot) = (isEquipped, slot);
        SkillEquippedChanged?.Invoke(this);
    }
}
