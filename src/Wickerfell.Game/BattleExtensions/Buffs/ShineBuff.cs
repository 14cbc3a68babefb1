/*
 * Adds a glow to the boost from PowerBuff: Assign is inherited as it stands, and Remove restores
 * the unit's data before it recycles the view.
 */
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects.Casting;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.BattleExtensions.Buffs;

/// <summary>A stronger warrior with a glow around it.</summary>
public sealed class ShineBuff(ShineView view, ShineSkillConfig config, int level) : PowerBuff(config, level)
{
    public override DebuffType DebuffType => DebuffType.Shine;

    public override void Remove()
    {
        base.Remove();
        view.Recycle();
    }
}
