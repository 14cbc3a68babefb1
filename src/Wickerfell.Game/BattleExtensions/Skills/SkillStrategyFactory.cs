/*
 * Chooses the strategy class by the skill's type and lets the scene's container build it. Model
 * and stage are passed in by hand, and the container supplies the remaining constructor arguments.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Builds the strategy of a skill from the services of the battle scene.</summary>
public sealed class SkillStrategyFactory(Container scene)
{
    public ISkillStrategy GetStrategy(SkillModel model)
    {
        var stage = scene.Instantiate<SkillStage>();
        // The provider depends on the game mode of the field, so it is passed in by hand to the
        // two strategies that scale their damage by the starting damage.
        var warriors = scene.Resolve<IUnitDataProviderFactory>().GetProvider(stage.Field.Settings.GameMode);
        // A new skill type needs an arm here; without one, asking for its strategy throws.
        return model.Type switch
        {
            SkillType.Freeze => scene.Instantiate<FreezeStrategy>(model, stage),
            SkillType.Shockwave => scene.Instantiate<ShockwaveStrategy>(model, stage),
            SkillType.Hugs => scene.Instantiate<HugsStrategy>(model, stage),
            SkillType.Shine => scene.Instantiate<ShineStrategy>(model, stage),
            SkillType.Strength => scene.Instantiate<StrengthStrategy>(model, stage),
            SkillType.Meteors => scene.Instantiate<MeteorsStrategy>(model, stage, warriors),
            SkillType.Windy => scene.Instantiate<WindyStrategy>(model, stage, warriors),
            SkillType.Recover => scene.Instantiate<RecoverStrategy>(model, stage),
            _ => throw new ArgumentOutOfRangeException(nameof(model), $"Unsupported Type: {model.Type:D}"),
        };
    }
}
