/*
 * Names the two sides of a battle, with explicit values.
 */
namespace Wickerfell.Game.Battle.Stats;

public enum Faction
{
    Player = 0,
    Enemy = 1,
}
