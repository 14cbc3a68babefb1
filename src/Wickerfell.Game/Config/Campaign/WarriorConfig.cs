/*
 * Describes one warrior and answers what differs by race or by side. Questions of race go through
 * the private Pick, which chooses between the cat and dog values, and questions of side go through
 * FactionChoice.Pick. Layers depend on the side and, for the unit and RVO layers, on the weapon
 * type too, which the caller passes in because only WeaponId is kept here.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.State.Progress;
using Layers = Wickerfell.Game.Shell.Constants.Layer;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>One warrior, for every race and either side.</summary>
public sealed class WarriorConfig : IConfigWithId
{
    public int Id { get; init; }
    public UnitType Type { get; init; }
    public float Health { get; set; }
    public float Speed { get; set; }
    public string Name { get; init; } = "";
    public required AssetReference CatIconAtlas { get; init; }
    public required AssetReference DogIconAtlas { get; init; }
    public string CatIconName { get; init; } = "";
    public string DogIconName { get; init; } = "";
    public string CatKey { get; init; } = "";
    public string DogKey { get; init; } = "";

    /// <summary>Empty for a warrior that never fights in the dungeon.</summary>
    public string RatKey { get; init; } = "";

    /// <summary>Coins to open it on the upgrades screen.</summary>
    public float Price { get; set; }

    public int FoodPrice { get; set; }
    public int CoinsPerKill { get; set; }
    public float PlayerHealthMultiplier { get; set; }
    public float EnemyHealthMultiplier { get; set; }
    public float AttackPerSecond { get; set; }
    public float AttackDistance { get; set; }
    public int WeaponId { get; init; }
    public string? FBConfigId { get; set; }

    /// <summary>The reach of the Hugs pets that are made from this warrior.</summary>
    public float DefaultAttackDistance { get; init; } = 0.14f;

    /// <summary>
    /// Health 100 with a multiplier of 1.5 gives 150. A multiplier that is not set is 0, and so is
    /// the health then.
    /// </summary>
    public float GetHealthForFaction(Faction faction) => Health * faction.Pick(PlayerHealthMultiplier, EnemyHealthMultiplier);

    /// <summary>
    /// A rat with an empty RatKey falls through to Pick, which gives it CatKey.
    /// </summary>
    public string GetPrefabKeyFor(Race race) => race == Race.Rat && RatKey != "" ? RatKey : Pick(race, CatKey, DogKey);

    public AssetReference GetIconAtlasFor(Race race) => Pick(race, CatIconAtlas, DogIconAtlas);

    public string GetIconNameFor(Race race) => Pick(race, CatIconName, DogIconName);

    /// <summary>
    /// Atlas and name are chosen by the same rule, so the name is looked up in the atlas of its own
    /// race.
    /// </summary>
    public IIconReference GetIconReferenceFor(Race race) => new IconReference(GetIconAtlasFor(race), GetIconNameFor(race));

    public int GetAggroLayer(Faction faction) => faction.Pick(Layers.PLAYER_AGGRO, Layers.ENEMY_AGGRO);

    public int GetAttackLayer(Faction faction) => faction.Pick(Layers.PLAYER_ATTACK, Layers.ENEMY_ATTACK);

    /// <summary>
    /// Any weapon type but Melee counts as ranged. WeaponConfig.GetCollisionMask builds its masks
    /// from these same layers, so a layer changed only here would no longer be hit by projectiles.
    /// </summary>
    public int GetUnitLayer(Faction faction, WeaponType weaponType) => weaponType == WeaponType.Melee
        ? faction.Pick(Layers.MELEE_PLAYER, Layers.MELEE_ENEMY)
        : faction.Pick(Layers.RANGE_PLAYER, Layers.RANGE_ENEMY);

    public int GetRVOLayer(Faction faction, WeaponType weaponType) => weaponType == WeaponType.Melee
        ? faction.Pick(Layers.RVO_MELEE_PLAYER, Layers.RVO_MELEE_ENEMY)
        : faction.Pick(Layers.RVO_RANGE_PLAYER, Layers.RVO_RANGE_ENEMY);

    /// <summary>
    /// None and Rat share the cat's value; a race outside these four throws.
    /// </summary>
    private static T Pick<T>(Race race, T cat, T dog) => race switch
    {
        Race.None or Race.Cat or Race.Rat => cat,
        Race.Dog => dog,
        _ => throw new ArgumentOutOfRangeException(nameof(race), $"Unsupported Race: {race}"),
    };
}
