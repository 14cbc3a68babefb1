namespace Wickerfell.Game.State.Collections;

public interface ISkillsCollectionStateReadonly
{
    event Action<IReadOnlyList<ActiveSkill>>? SkillsCollected;
    event Action<ActiveSkill>? SkillRemoved;

    IReadOnlyList<ActiveSkill> ActiveSkills { get; }
    int SkillsCollectedCount { get; }
}

/// <summary>The owned skills, in the order they were found.</summary>
public sealed class SkillCollectionState : ISkillsCollectionStateReadonly
{
    /// <summary>Carries one entry for each copy collected, so a skill may be in it several times.</summary>
    public event Action<IReadOnlyList<ActiveSkill>>? SkillsCollected;

    public event Action<ActiveSkill>? SkillRemoved;
    public event Action? SkillsCollectionChanged;

    public int SkillsCollectedCount { get; set; }
    public List<ActiveSkill> ActiveSkills { get; set; } = [];

    IReadOnlyList<ActiveSkill> ISkillsCollectionStateReadonly.ActiveSkills => ActiveSkills;

    /// <summary>The first copy of a skill unlocks it; every further one is a spare.</summary>
    public void AddSkills(IReadOnlyList<int> skillIds)
    {
        SkillsCollectedCount += skillIds.Count;
        var collected = skillIds.Select(Collect).ToList();
        SkillsCollected?.Invoke(collected);
        SkillsCollectionChanged?.Invoke();
    }

    public void RemoveSkills()
    {
        ActiveSkills.ForEach(skill => SkillRemoved?.Invoke(skill));
        ActiveSkills.Clear();
    }

    private ActiveSkill Collect(int id)
    {
        if (ActiveSkills.Find(skill => skill.Id == id) is { } owned)
        {
            owned.Add(1);
            return owned;
        }

        var unlocked = new ActiveSkill { Id = id, Level = 1, EquippedSlot = ActiveSkill.NoSlot };
        ActiveSkills.Add(unlocked);
        return unlocked;
    }
}
