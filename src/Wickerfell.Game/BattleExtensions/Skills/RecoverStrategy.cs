/*
 * Turns each of the player's warriors in sight into food: the refund is worked out from its price,
 * shown above the place where it stood and added to the container, and the warrior is recycled.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.BattleExtensions.Skills;

/// <summary>Calls the player's warriors in sight off the field and pays their food back.</summary>
public sealed class RecoverStrategy(SkillModel model, SkillStage stage, IFoodContainer food, IConfigRepository configs)
    : SkillStrategy<RecoverSkillConfig>(model, stage)
{
    protected override IUnitSpawner TargetSide => Field.PlayerUnitSpawner;

    protected override void Cast(RecoverSkillConfig config, IReadOnlyList<UnitBase> targets)
    {
        foreach (var warrior in targets)
        {
            // The refund may have a fraction, which the cast to int below drops: a skill value of
            // 0.5 and a price of 25 give 12.5 and add 12.
            var refund = Model.GetSkillValue * warrior.UnitData.FoodPrice;
            var icon = configs.IconConfigRepository.FoodIconFor(warrior.UnitData.Race);
            Field.VFXProxy.SpawnUnitVfx(warrior.Position);
            Field.VFXProxy.SpawnRecover(warrior.Position, icon, refund.ToCompactFormat(999));
            food.Add((int)refund);
            // Last, because the lines above still read the warrior's data and position.
            warrior.Recycle();
        }
    }
}
