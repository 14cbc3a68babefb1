/*
 * Creates the weapon data provider for a game mode. The battle provider receives the timeline
 * navigator and derives the enemy's difficulty from it, while the dungeon provider receives the
 * dungeon model and reads the difficulty there.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Hands out each game mode's weapon data provider.</summary>
public interface IWeaponDataProviderFactory
{
    IWeaponDataProvider GetProvider(GameMode gameMode);
}

public sealed class WeaponDataProviderFactory(
    BoostContainer boosts,
    IMyLogger logger,
    IConfigRepository config,
    ITimelineNavigator timelineNavigator,
    IDungeonModelFactory dungeons) : ProviderFactory<IWeaponDataProvider>, IWeaponDataProviderFactory
{
    /// <summary>
    /// A mode without an arm throws, so a new game mode needs one here and in the warrior factory.
    /// </summary>
    protected override IWeaponDataProvider CreateProvider(GameMode gameMode) => gameMode switch
    {
        GameMode.Battle => new BattleWeaponDataProvider(boosts, logger, config, timelineNavigator),
        GameMode.VedoDuzu => new VedoDuzuWeaponDataProvider(boosts, dungeons.GetVedoDuzu(), logger, config),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, "Unsupported context"),
    };
}
