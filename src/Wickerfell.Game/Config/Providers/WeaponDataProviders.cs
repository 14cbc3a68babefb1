/*
 * Builds a weapon's numbers from its config record and wraps them with a damage factor.
 * GetWeaponData checks the faction, finds the record, takes the damage, layer and collision mask
 * that belong to the faction, and then picks the factor. The two subclasses differ only in where
 * the enemy's difficulty comes from.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Gives a weapon's numbers as they are right now, or null for an unknown weapon.</summary>
public interface IWeaponDataProvider
{
    IWeaponData? GetWeaponData(int weaponId, Faction faction);
}

/// <summary>Boosts strengthen the player's weapons; the game mode's difficulty strengthens the enemy's.</summary>
public abstract class WeaponDataProviderBase(BoostContainer boosts, IMyLogger logger, IConfigRepository config)
    : IWeaponDataProvider
{
    protected IConfigRepository Config => config;
    protected abstract float Difficulty { get; }

    public IWeaponData? GetWeaponData(int weaponId, Faction faction)
    {
        // A number cast to Faction without being a defined member stops here, before the lookups
        // that depend on the faction.
        if (!Enum.IsDefined(faction))
        {
            logger.LogError("UnitDataPresenter GetUnitData There is no such context");
            return null;
        }

        // An unknown id is not logged here; the warrior builder turns this null into an exception
        // that names the warrior.
        if (config.TimelineConfigRepository.ForWeapon(weaponId) is not { } weapon)
        {
            return null;
        }

        var data = new WeaponData.WeaponDataBuilder()
            .WithWeaponId(weapon.Id)
            .WithWeaponType(weapon.WeaponType)
            .WithDamage(weapon.GetProjectileDamageForFaction(faction))
            .WithSplashRadius(weapon.SplashRadius)
            .WithProjectileKey(weapon.ProjectileKey)
            .WithProjectileSpeed(weapon.ProjectileSpeed)
            .WithTrajectoryWarpFactor(weapon.TrajectoryWarpFactor)
            .WithMuzzleKey(weapon.MuzzleKey)
            .WithProjectileExplosionKey(weapon.ProjectileExplosionKey)
            .WithLayer(weapon.GetLayerForFaction(faction))
            .WithCollisionMask(weapon.GetCollisionMask(faction))
            .Build();
        // Both arguments are evaluated before Pick chooses, so Difficulty is read even for a
        // player's weapon and must not fail there.
        return new WeaponDamageBoostDecorator(data, faction.Pick(boosts.GetTotal(BoostType.AllUnitDamage), Difficulty));
    }
}

public sealed class BattleWeaponDataProvider(
    BoostContainer boosts, IMyLogger logger, IConfigRepository config, ITimelineNavigator timeline)
    : WeaponDataProviderBase(boosts, logger, config)
{
    /// <summary>
    /// This takes the timeline number, counted from 1, and not the id, which counts from 0.
    /// </summary>
    protected override float Difficulty => Config.DifficultyConfigRepository.GetDifficultyValue(timeline.CurrentTimelineNumber);
}

public sealed class VedoDuzuWeaponDataProvider(
    BoostContainer boosts, IDungeonModel dungeon, IMyLogger logger, IConfigRepository config)
    : WeaponDataProviderBase(boosts, logger, config)
{
    /// <summary>
    /// The rats' health uses the same value, so their health and damage rise together.
    /// </summary>
    protected override float Difficulty => dungeon.Difficulty;
}
