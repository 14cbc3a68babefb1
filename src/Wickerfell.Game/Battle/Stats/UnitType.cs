/*
 * Sorts warriors into kinds, with explicit values stored as bytes.
 */
namespace Wickerfell.Game.Battle.Stats;

public enum UnitType : byte
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
    SimpleUnits = 3,
    Hugs = 10,
}
