/*
 * Puts a shockwave debuff on the player's warriors in sight and removes it after the skill's
 * lifetime. The base class completes the skill straight after Cast, while the removal is still to
 * come.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Buffs;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Makes each of the player's warriors in sight strike the enemies around it once.</summary>
public sealed class ShockwaveStrategy(SkillModel model, SkillStage stage, IVfxFactory effects)
    : SkillStrategy<ShockwaveSkillConfig>(model, stage)
{
    protected override IUnitSpawner TargetSide => Field.PlayerUnitSpawner;

    protected override void Cast(ShockwaveSkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        foreach (var warrior in targets)
        {
            var view = effects.GetShockwaveView(warrior.SkillEffectParent);
            warrior.DebuffMediator.AddOrReplace(new ShockwaveDebuff(view, config, Model.Skill.Level));
        }

        // Not awaited, so that Execute can go on to the sound and the completion.
        FadeOut().Forget();
    }

    private async Task FadeOut()
    {
        await Wait.RealSeconds(Model.GetSkillLifetime);
        // Looks the warriors up afresh after the wait, so those that have left the side's
        // collection by then are not touched.
        RemoveFromAll(TargetSide, DebuffType.Shockwave);
    }
}
