/*
 * Picks the class that works out base numbers for a game mode. GetProvider is inherited from
 * ProviderFactory, which calls CreateProvider once per mode and then returns the kept instance, so
 * a provider has to read changing state when it is asked, not when it is built.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Hands out each game mode's base data provider.</summary>
public interface IBaseDataProviderFactory
{
    IBaseDataProvider GetProvider(GameMode gameMode);
}

public sealed class BaseDataProviderFactory(
    BoostContainer boosts,
    IBattleNavigator battleNavigator,
    IMyLogger logger,
    IAgeNavigator ageNavigator,
    IConfigRepository config,
    ITimelineNavigator timelineNavigator,
    UpgradeItemContainer upgrades,
    IDungeonModelFactory dungeons) : ProviderFactory<IBaseDataProvider>, IBaseDataProviderFactory
{
    /// <summary>
    /// GetVedoDuzu throws while the dungeon has no model. Nothing is cached then, so a later
    /// request tries again.
    /// </summary>
    protected override IBaseDataProvider CreateProvider(GameMode gameMode) => gameMode switch
    {
        GameMode.Battle =>
            new BattleBaseDataProvider(boosts, battleNavigator, logger, ageNavigator, config, timelineNavigator, upgrades),
        GameMode.VedoDuzu => new VedoDuzuBaseDataProvider(boosts, dungeons.GetVedoDuzu(), config),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, "Unsupported mode"),
    };
}
