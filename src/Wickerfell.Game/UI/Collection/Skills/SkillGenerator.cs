using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>
/// Decides what a pack holds: a player's first skills follow a fixed list, the rest are drawn by weight among the skills
/// that can still use copies.
/// </summary>
public sealed class SkillGenerator(
    ISkillConfigRepository repository, IRandomService random, IMyLogger logger, ISkillsCollectionStateReadonly skillsState)
{
    private const int NoSkill = -1;

    /// <summary>The copies that the whole collection can still use.</summary>
    public int TotalRemainingSkills => GetRemainingSkills().Values.Sum();

    public List<int> GenerateSkills(int amount)
    {
        List<int> ids = [];
        var dropList = repository.InitialDropList;
        var remaining = GetRemainingSkills();
        var index = skillsState.SkillsCollectedCount;
        for (var i = 0; i < amount; i++)
        {
            logger.Log($"currentIndex {index}  initialDropListCount {dropList.Count}");
            var id = NoSkill;
            if (index < dropList.Count)
            {
                logger.Log("Get skill from initial drop list", DebugStatus.Info);
                id = dropList[index++];
            }

            // A listed id that the data lacks is drawn instead, so the pack is never short.
            if (!remaining.ContainsKey(id))
            {
                id = Draw(remaining);
            }

            if (id != NoSkill)
            {
                ids.Add(id);
                remaining[id]--;
                logger.Log($"GENERATED SKILL WITH ID: {id}", DebugStatus.Info);
            }
        }

        return ids;
    }

    private Dictionary<int, int> GetRemainingSkills()
    {
        var remaining = repository.GetAllSkills().ToDictionary(config => config.Id, config => config.MaxCount);
        foreach (var skill in skillsState.ActiveSkills.Where(skill => remaining.ContainsKey(skill.Id)))
        {
            remaining[skill.Id] -= repository.ForSkill(skill.Id).GetAccumulatedCountForLevel(skill.Level) + skill.Count;
        }

        return remaining;
    }

    private int Draw(Dictionary<int, int> remaining)
    {
        var configs = repository.GetAllSkills();
        if (configs.Count == 0)
        {
            logger.Log("No skills found in the repository!", DebugStatus.Fault);
            return NoSkill;
        }

        var candidates = configs.Where(config => remaining[config.Id] > 0).ToList();
        var roll = random.Next(0, candidates.Sum(config => config.DropChance));
        foreach (var config in candidates)
        {
            roll -= config.DropChance;
            if (roll < 0)
            {
                return config.Id;
            }
        }

        logger.Log("Random selection failed, returning fallback skill ID", DebugStatus.Warning);
        return configs[0].Id;
    }
}
