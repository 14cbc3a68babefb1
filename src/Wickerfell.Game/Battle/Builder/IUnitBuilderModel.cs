/*
 * Describes the warrior buttons of a battle: icons, food price and whether each is unlocked.
 */
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Builder;

/// <summary>What one warrior button shows.</summary>
public sealed record UnitBuilderBtnModel(UnitType Type, Sprite? FoodIcon, Sprite? Icon, int FoodPrice, bool IsUnlocked);

public interface IUnitBuilderModel
{
    IEnumerable<UnitBuilderBtnModel> GetBtnModels();
}
