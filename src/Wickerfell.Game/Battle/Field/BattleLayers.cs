/*
 * Numbers the physics layers of a fight and derives the masks that sensors test against. A layer
 * is a bit index from 8 to 21 and a mask has one bit set per layer, so the two must not be mixed:
 * SightOf takes an index and returns a mask. A layer outside its cases, such as PlayerMelee, gets
 * 0 and notices nothing.
 */
namespace Wickerfell.Game.Battle.Field;

/// <summary>The physics layers of a battle, and who sees whom.</summary>
public static class BattleLayers
{
    public const int PlayerMelee = 8;
    public const int EnemyMelee = 9;
    public const int PlayerAggro = 10;
    public const int EnemyAggro = 11;
    public const int PlayerAttack = 12;
    public const int EnemyAttack = 13;
    public const int EnemyBase = 14;
    public const int PlayerBase = 15;
    public const int PlayerProjectile = 16;
    public const int EnemyProjectile = 17;
    public const int PickUp = 18;
    public const int PlayerRanged = 19;
    public const int EnemyRanged = 20;
    public const int Hugs = 21;

    /// <summary>
    /// Shifts bind tighter than |, so this is 256 | 524288 = 524544.
    /// </summary>
    public const int PlayerWarriorsMask = 1 << PlayerMelee | 1 << PlayerRanged;
    public const int EnemyWarriorsMask = 1 << EnemyMelee | 1 << EnemyRanged;

    /// <summary>The mask of the bodies that a sensor on this layer notices.</summary>
    public static int SightOf(int layer) => layer switch
    {
        PlayerAggro or PlayerAttack or PlayerProjectile => EnemyWarriorsMask | 1 << EnemyBase,
        EnemyAggro or EnemyAttack or EnemyProjectile => PlayerWarriorsMask | 1 << PlayerBase | 1 << Hugs,
        PickUp => PlayerWarriorsMask,
        _ => 0,
    };
}
