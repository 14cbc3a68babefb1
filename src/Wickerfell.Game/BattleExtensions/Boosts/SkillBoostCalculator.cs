/*
 * Feeds the passive values of the owned skills into the shared boosts. The constructor only waits
 * for the main initialization; Init then listens for added skills and follows those already owned.
 * Follow hooks each model's level and ascension events, and both it and those events end in
 * UpdateBoosts.
 */
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>Keeps the skills' boosts in step with the passives of the owned skills.</summary>
public sealed class SkillBoostCalculator : CollectionBoostCalculator
{
    private readonly ISkillService _skills;

    public SkillBoostCalculator(BoostContainer boosts, IGameInitializer initializer, ISkillService skills)
        : base(boosts, BoostSource.Skills)
    {
        _skills = skills;
        Subscriptions.Add(h => initializer.OnMainInitialization += h, h => initializer.OnMainInitialization -= h, Init);
    }

    private void Init()
    {
        Subscriptions.Add<IReadOnlyList<SkillModel>>(h => _skills.SkillsAdded += h, h => _skills.SkillsAdded -= h, Follow);
        Follow(_skills.Skills.Values);
    }

    private void Follow(IEnumerable<SkillModel> models)
    {
        foreach (var model in models)
        {
            // A skill can arrive here more than once, so its events are hooked only when following
            // starts; a second hook would run each update and save request twice.
            if (StartFollowing(model.Skill.Id))
            {
                Subscriptions.Add<SkillModel>(h => model.OnLevelUp += h, h => model.OnLevelUp -= h, OnSkillChanged);
                Subscriptions.Add<SkillModel>(h => model.OnLevelChanged += h, h => model.OnLevelChanged -= h, OnSkillChanged);
                Subscriptions.Add<SkillModel>(
                    h => model.OnAscensionLevelUp += h, h => model.OnAscensionLevelUp -= h, OnSkillChanged);
            }

            UpdateBoosts(model);
        }
    }

    private void OnSkillChanged(SkillModel model)
    {
        // The factors are updated before the save is requested. Follow sets factors too, but asks
        // for no save.
        UpdateBoosts(model);
        RequestSave();
    }

    private void UpdateBoosts(SkillModel model)
    {
        foreach (var (index, boost) in model.Boosts.Index())
        {
            // The boost's position in the list picks its passive, and the skill's id keeps its
            // factor apart from those of other skills.
            SetFactor(boost.Type, model.Skill.Id, model.GetCurrentPassiveFor(index));
        }
    }
}
