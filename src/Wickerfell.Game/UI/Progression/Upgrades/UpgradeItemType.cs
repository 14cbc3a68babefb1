/*
 * Tells the upgrade panels, their models and their presenters apart.
 */
namespace Wickerfell.Game.UI.Progression.Upgrades;

public enum UpgradeItemType
{
    FoodProduction = 0,
    BaseHealth = 1,
}
