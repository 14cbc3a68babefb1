/*
 * Damages the enemies in sight, pushes them along the positive x axis and plays one wind effect
 * for the whole cast. It finishes within Cast, so the base class completes it at once.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Hurts the enemies in sight and blows them back towards their base.</summary>
public sealed class WindyStrategy(SkillModel model, SkillStage stage, IUnitDataProvider warriors)
    : SkillStrategy<WindySkillConfig>(model, stage)
{
    private static readonly Vector2 GustOrigin = new(-1.5f, 0);

    protected override IUnitSpawner TargetSide => Field.EnemyUnitSpawner;

    protected override void Cast(WindySkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        // Worked out once, so all targets take the same damage: a skill value of 1.5 and a
        // starting damage of 10 give 15.
        var damage = Model.GetSkillValue * warriors.GetStartingDamage();
        foreach (var enemy in targets)
        {
            enemy.Health.GetDamage(damage);
            enemy.AMove.Push(Vector2.UnitX, config.ImpulseStrength);
        }

        Field.VFXProxy.SpawnWind(GustOrigin);
    }
}
