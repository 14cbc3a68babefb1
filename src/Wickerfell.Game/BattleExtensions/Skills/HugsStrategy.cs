/*
 * Spawns the configured number of Hugs units for the player in one go; it names no target side, so
 * the cast needs nobody in sight, and the base class completes it at once.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Sends out a pack of quick pets.</summary>
public sealed class HugsStrategy(SkillModel model, SkillStage stage, IUnitSpawnProxy spawner)
    : SkillStrategy<HugsSkillConfig>(model, stage)
{
    protected override void Cast(HugsSkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        for (var pet = 0; pet < config.HugsAmount; pet++)
        {
            spawner.SpawnPlayerUnit(UnitType.Hugs);
        }
    }
}
