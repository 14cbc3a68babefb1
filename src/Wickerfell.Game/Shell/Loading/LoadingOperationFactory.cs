/*
 * Gives callers a single entry point for loading operations, so they need not know the factory
 * behind each family. Most methods forward to one of the factories built with this object; the
 * rest construct an operation directly or through the container. The methods only make operations.
 * Running them, and choosing their order, is left to whoever queues them for the loading screen.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Loading;
using Wickerfell.Game.Shell.Loading.Factories;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Loading;

/// <summary>The one place where loading operations are asked for. Each family of them has a factory of its own.</summary>
public sealed class LoadingOperationFactory(
    Container container, IUserContainer userContainer, EnvironmentFactoryMediator environmentFactoryMediator)
{
    /// <summary>
    /// These field initialisers run while this object is being constructed, so the container must
    /// by then be able to supply what the six factories' constructors ask for.
    /// </summary>
    private readonly WarriorIconOperationFactory _warriorIcons = container.Instantiate<WarriorIconOperationFactory>();
    private readonly AgeIconOperationFactory _ageIcons = container.Instantiate<AgeIconOperationFactory>();
    private readonly AmbienceOperationFactory _ambience = container.Instantiate<AmbienceOperationFactory>();
    private readonly ShopIconOperationFactory _shopIcons = container.Instantiate<ShopIconOperationFactory>();
    private readonly RiviDediIconOperationFactory _riviDediIcons = container.Instantiate<RiviDediIconOperationFactory>();
    private readonly GameModeOperationFactory _gameModes = container.Instantiate<GameModeOperationFactory>();

    /// <summary>
    /// The container builds this one, so the needs of its constructor are not spelled out here.
    /// </summary>
    public ILoadingOperation CreateConfigOperation() => container.Instantiate<ConfigOperation>();

    /// <summary>
    /// Needs just the user container, so it is constructed here without a family factory.
    /// </summary>
    public ILoadingOperation CreateDungeonsValidationOperation() => new DungeonsValidationOperation(userContainer);

    public ILoadingOperation CreateInitialAgeIconsLoadingOperation() => _ageIcons.CreateInitialAgeIconsLoadingOperation();

    public ILoadingOperation CreateAgeIconsLoadingOperation(IEnumerable<IIconReference> iconsToLoad) =>
        _ageIcons.CreateAgeIconsLoadingOperation(iconsToLoad);

    /// <summary>
    /// To release what a loading operation brought in, the caller has to name the same icons again;
    /// this class keeps no record of them.
    /// </summary>
    public ILoadingOperation CreateAgeIconsReleasingOperation(IEnumerable<IIconReference> iconsToRelease) =>
        _ageIcons.CreateAgeIconsReleasingOperation(iconsToRelease);

    public ILoadingOperation CreateInitialAmbienceLoadingOperation() => _ambience.CreateInitialAmbienceLoadingOperation();

    public ILoadingOperation CreateAmbienceLoadingOperation(IEnumerable<string> ambienceToLoad) =>
        _ambience.CreateAmbienceLoadingOperation(ambienceToLoad);

    public ILoadingOperation CreateAmbienceReleasingOperation(IEnumerable<string> ambienceToRelease) =>
        _ambience.CreateAmbienceReleasingOperation(ambienceToRelease);

    public ILoadingOperation CreateInitialWarriorIconsLoadingOperation() =>
        _warriorIcons.CreateInitialWarriorIconsLoadingOperation();

    public ILoadingOperation CreateWarriorIconsLoadingOperation(IEnumerable<IIconReference> iconsToLoad) =>
        _warriorIcons.CreateWarriorIconsLoadingOperation(iconsToLoad);

    public ILoadingOperation CreateWarriorIconsReleasingOperation(IEnumerable<IIconReference> iconsToRelease) =>
        _warriorIcons.CreateWarriorIconsReleasingOperation(iconsToRelease);

    /// <summary>
    /// Takes ids where the methods above take icons; the warrior factory finds the icons for the
    /// player's current race.
    /// </summary>
    public ILoadingOperation CreateAgeWarriorIconsLoadingOperation(int timelineId, int ageId) =>
        _warriorIcons.CreateAgeWarriorIconsLoadingOperation(timelineId, ageId);

    /// <summary>
    /// The icons are looked up afresh from the ids, not remembered from the loading operation.
    /// </summary>
    public ILoadingOperation CreateAgeWarriorIconsReleasingOperation(int timelineId, int ageId) =>
        _warriorIcons.CreateAgeWarriorIconsReleasingOperation(timelineId, ageId);

    public ILoadingOperation CreateShopIconsLoadingOperation() => _shopIcons.CreateShopIconsLoadingOperation();

    public ILoadingOperation ShopIconsReleasingOperation() => _shopIcons.ShopIconsReleasingOperation();

    public ILoadingOperation CreateRiviDediIconsLoadingOperation() => _riviDediIcons.CreateRiviDediIconsLoadingOperation();

    public ILoadingOperation CreateRiviDediIconsReleasingOperation() => _riviDediIcons.CreateRiviDediIconsReleasingOperation();

    public ILoadingOperation CreateBattleModeLoadingOperation() => _gameModes.CreateBattleModeLoadingOperation();

    /// <summary>
    /// The model says which dungeon the mode is loaded for, so it must be chosen before the
    /// operation is queued.
    /// </summary>
    public ILoadingOperation CreateVedoDuzuModeLoadingOperation(IDungeonModel model) =>
        _gameModes.CreateVedoDuzuModeLoadingOperation(model);

    /// <summary>
    /// The cleaner comes from the caller because it belongs to the mode being left, not to this
    /// factory.
    /// </summary>
    public ILoadingOperation CreateClearModeOperation(IGameModeCleaner cleaner) => _gameModes.CreateClearModeOperation(cleaner);

    public ILoadingOperation CreateUnloadGameModeOperation(string sceneName) =>
        _gameModes.CreateUnloadGameModeOperation(sceneName);

    /// <summary>
    /// Uses the mediator given to this factory, so the operation clears through that same instance.
    /// </summary>
    public ILoadingOperation CreateEnvironmentClearingOperation() =>
        new EnvironmentClearingOperation(environmentFactoryMediator);

    /// <summary>
    /// The navigator is passed in by the caller and is not a dependency of this factory.
    /// </summary>
    public ILoadingOperation CreateBattleTransitionOperation(IBattleNavigator battleNavigator) =>
        new BattleTransitionOperation(battleNavigator);

    /// <summary>
    /// Works with whatever implements IResetable, so a new kind of reset needs no new method here.
    /// </summary>
    public ILoadingOperation CreateResetOperation(IResetable resetable) => new ResetOperation(resetable);
}
