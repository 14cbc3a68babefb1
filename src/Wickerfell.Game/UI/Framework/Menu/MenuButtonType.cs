/*
 * Identifies the main-menu buttons; MenuStateFactory turns each value into its tab state.
 */
namespace Wickerfell.Game.UI.Framework.Menu;

public enum MenuButtonType
{
    Battle = 0,
    Upgrades = 1,
    Shop = 2,
    Cards = 3,
    Dungeons = 4,
}
