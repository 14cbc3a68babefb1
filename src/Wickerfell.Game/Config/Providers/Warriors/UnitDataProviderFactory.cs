/*
 * Creates the warrior data provider for a game mode and pairs it with the weapon provider of the
 * same mode, so that enemy health and enemy damage follow the same difficulty. The other sources
 * are the same objects in both modes.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.Config.Providers.Warriors;

/// <summary>Hands out each game mode's warrior data provider.</summary>
public sealed class UnitDataProviderFactory(
    BoostContainer boosts,
    WarriorIconContainer icons,
    IBattleNavigator battleNavigator,
    IMyLogger logger,
    IConfigRepository config,
    ITimelineNavigator timelineNavigator,
    IAgeNavigator ageNavigator,
    IWeaponDataProviderFactory weapons,
    IUserContainer user,
    IDungeonModelFactory dungeons,
    ISkillService skills) : ProviderFactory<IUnitDataProvider>, IUnitDataProviderFactory
{
    /// <summary>
    /// The dungeon provider keeps the model fetched here, while the battle provider keeps the
    /// navigators and asks them for the position on each request.
    /// </summary>
    protected override IUnitDataProvider CreateProvider(GameMode gameMode) => gameMode switch
    {
        GameMode.Battle =>
            new BattleUnitDataProvider(SourcesFor(gameMode), timelineNavigator, ageNavigator, battleNavigator, logger),
        GameMode.VedoDuzu => new VedoDuzuUnitDataProvider(SourcesFor(gameMode), dungeons.GetVedoDuzu()),
        _ => throw new ArgumentOutOfRangeException(nameof(gameMode), gameMode, "Unsupported context"),
    };

    /// <summary>
    /// Only the weapon provider depends on the mode.
    /// </summary>
    private UnitDataSources SourcesFor(GameMode gameMode) =>
        new(config, weapons.GetProvider(gameMode), boosts, icons, user, skills);
}
