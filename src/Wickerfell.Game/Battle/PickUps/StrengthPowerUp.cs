using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Buffs;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.Battle.PickUps;

/// <summary>The strength skill's buff, as something to be picked up.</summary>
public sealed class StrengthPowerUp(StrengthSkillConfig config, int level) : IVisitor
{
    public void Visit(UnitBase unit) => unit.DebuffMediator.AddOrReplace(new StrengthBuff(config, level));
}
