/*
 * Gives the player's warriors in sight a buff scaled by the skill's level. The targets are fixed
 * at the cast, so warriors that spawn later go without, and nothing in this class takes the buff
 * off again.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Buffs;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Strengthens the player's warriors in sight for the rest of their lives.</summary>
public sealed class ShineStrategy(SkillModel model, SkillStage stage, IVfxFactory effects)
    : SkillStrategy<ShineSkillConfig>(model, stage)
{
    protected override IUnitSpawner TargetSide => Field.PlayerUnitSpawner;

    protected override void Cast(ShineSkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        foreach (var warrior in targets)
        {
            // Each warrior needs a view of its own, since the view is created under that warrior's
            // effect parent.
            warrior.DebuffMediator.AddOrReplace(
                new ShineBuff(effects.GetShineView(warrior.SkillEffectParent), config, Model.Skill.Level));
        }
    }
}
