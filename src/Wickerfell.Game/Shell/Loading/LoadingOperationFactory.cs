using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

namespace Wickerfell.Game.Shell.Loading;

/// <summary>The one place where loading operations are made, each with just the services it uses.</summary>
public sealed class LoadingOperationFactory(
    IUserContainer userContainer,
    IConfigRepository config,
    IAssetRegistry assetRegistry,
    IWorldCameraService cameraService,
    ISoundService soundService,
    WarriorIconContainer warriorIcons,
    AgeIconContainer ageIcons,
    AmbienceContainer ambience,
    ShopIconsContainer shopIcons,
    RiviDediIconsContainer riviDediIcons,
    SceneLoader sceneLoader,
    EnvironmentFactoryMediator environmentFactoryMediator,
    Container container,
    IMyLogger logger)
{
    private ITimelineConfigRepository Timelines => config.TimelineConfigRepository;

    public ILoadingOperation CreateConfigOperation() => container.Instantiate<ConfigOperation>();

    public ILoadingOperation CreateDungeonsValidationOperation() => new DungeonsValidationOperation(userContainer);

    public ILoadingOperation CreateInitialAgeIconsLoadingOperation() =>
        new InitialAgeIconsLoadingOperation(userContainer, Timelines, ageIcons, assetRegistry, logger);

    public ILoadingOperation CreateAgeIconsLoadingOperation(IEnumerable<IIconReference> iconsToLoad) =>
        new AgeIconsLoadingOperation(ageIcons, assetRegistry, iconsToLoad, logger);

    public ILoadingOperation CreateAgeIconsReleasingOperation(IEnumerable<IIconReference> iconsToRelease) =>
        new AgeIconsReleasingOperation(ageIcons, assetRegistry, iconsToRelease, logger);

    public ILoadingOperation CreateInitialAmbienceLoadingOperation() =>
        new InitialAmbienceLoadingOperation(userContainer, Timelines, ambience, assetRegistry);

    public ILoadingOperation CreateAmbienceLoadingOperation(IEnumerable<string> ambienceToLoad) =>
        new AmbienceLoadingOperation(ambience, assetRegistry, ambienceToLoad);

    public ILoadingOperation CreateAmbienceReleasingOperation(IEnumerable<string> ambienceToRelease) =>
        new AmbienceReleasingOperation(ambience, assetRegistry, ambienceToRelease);

    public ILoadingOperation CreateInitialWarriorIconsLoadingOperation() =>
        new InitialWarriorIconsLoadingOperation(userContainer, Timelines, warriorIcons, assetRegistry, logger);

    public ILoadingOperation CreateWarriorIconsLoadingOperation(IEnumerable<IIconReference> iconsToLoad) =>
        new WarriorIconsLoadingOperation(warriorIcons, assetRegistry, iconsToLoad);

    public ILoadingOperation CreateWarriorIconsReleasingOperation(IEnumerable<IIconReference> iconsToRelease) =>
        new WarriorIconsReleasingOperation(warriorIcons, assetRegistry, iconsToRelease);

    public ILoadingOperation CreateAgeWarriorIconsLoadingOperation(int timelineId, int ageId) =>
        new AgeWarriorIconsLoadingOperation(warriorIcons, assetRegistry, PlayerIcons(timelineId, ageId), logger);

    public ILoadingOperation CreateAgeWarriorIconsReleasingOperation(int timelineId, int ageId) =>
        new AgeWarriorIconsReleasingOperation(warriorIcons, assetRegistry, PlayerIcons(timelineId, ageId), logger);

    public ILoadingOperation CreateShopIconsLoadingOperation() =>
        new ShopIconsLoadingOperation(shopIcons, config.IconConfigRepository, assetRegistry, logger);

    public ILoadingOperation ShopIconsReleasingOperation() =>
        new ShopIconsReleasingOperation(shopIcons, config.IconConfigRepository, assetRegistry, logger);

    public ILoadingOperation CreateRiviDediIconsLoadingOperation() =>
        new RiviDediIconsLoadingOperation(riviDediIcons, assetRegistry, userContainer, config.IconConfigRepository, logger);

    public ILoadingOperation CreateRiviDediIconsReleasingOperation() =>
        new RiviDediIconsReleasingOperation(riviDediIcons, assetRegistry, userContainer, config.IconConfigRepository, logger);

    public ILoadingOperation CreateBattleModeLoadingOperation() => new BattleModeLoadingOperation(sceneLoader, cameraService);

    public ILoadingOperation CreateVedoDuzuModeLoadingOperation(IDungeonModel model) =>
        new VedoDuzuModeLoadingOperation(sceneLoader, cameraService, model);

    public ILoadingOperation CreateClearModeOperation(IGameModeCleaner cleaner) => new ClearModeOperation(cleaner, soundService);

    public ILoadingOperation CreateUnloadGameModeOperation(string sceneName) =>
        new UnloadGameModeOperation(sceneName, sceneLoader, cameraService);

    public ILoadingOperation CreateEnvironmentClearingOperation() => new EnvironmentClearingOperation(environmentFactoryMediator);

    public ILoadingOperation CreateBattleTransitionOperation(IBattleNavigator battleNavigator) =>
        new BattleTransitionOperation(battleNavigator);

    public ILoadingOperation CreateResetOperation(IResetable resetable) => new ResetOperation(resetable);

    private IEnumerable<IIconReference> PlayerIcons(int timelineId, int ageId) =>
        Timelines.AgeWarriorIcons(timelineId, ageId, userContainer.State.RaceState.CurrentRace);
}
