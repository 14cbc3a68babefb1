/*
 * Registers the base services for the account, assets, saving, currencies and purchases, which
 * other installers' classes can then take in their constructors. Most lines only name a class and
 * leave its making to the container. The save strategy and the coroutine runner are built by hand,
 * because they need the callback and the root node given to this installer.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.Monetization.GemPacks;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.ForcedUpdate;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Flow;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Storage;
using Wickerfell.Game.UI.Framework.Notifications;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The services that everything else stands on: the account, assets, saving and purchases.</summary>
public sealed class CoreServicesInstaller(Node root, Action<string>? saveHandedToDisk) : IInstaller
{
    public void InstallBindings(Container container)
    {
        // Bound by class and by interface, so adding or removing an interface on the class changes
        // what can be resolved, with no edit here.
        container.Bind<NotificationPopupService>().AsSelfAndInterfaces().Eager();
        container.Bind<MyLogger>().AsSelfAndInterfaces();
        container.Bind<GameInitializer>().AsSelfAndInterfaces();
        container.Bind<SceneLoader>();
        container.Bind<AssetProvider>().AsSelfAndInterfaces().Eager();
        container.Bind<AssetRegistry>().AsSelfAndInterfaces();
        container.Bind<UserContainer>().AsSelfAndInterfaces();
        container.Bind<CurrencyBank>().AsSelfAndInterfaces();
        container.Bind<CurrencyBankInitializer>().AsSelfAndInterfaces();
        // The strategy is created during the install and handed over as an extra argument. The
        // callback may be null and is passed on unchanged.
        container.Bind<LocalUserStateCommunicator>().As<IUserStateCommunicator>().With(new JsonSaveLoadStrategy(saveHandedToDisk));
        container.Bind<EngineRandomService>().As<IRandomService>();
        container.Bind<CatalogueAssetProvider>().As<ICatalogueAssetProvider>();
        // The node joins the root as this line runs, so a second install would add a second node.
        // Only the runner's interfaces are registered.
        container.Bind<CoroutineRunner>().AsInterfaces().From(new CoroutineRunner(root.Add(new Node("CoroutineRunner"))));
        container.Bind<StateFactory>();
        container.Bind<FeatureUnlockSystem>().AsSelfAndInterfaces().Eager();
        container.Bind<GameSaver>().AsSelfAndInterfaces();
        container.Bind<SaveFailureNotice>().AsSelfAndInterfaces();
        container.Bind<IAPProvider>();
        container.Bind<LiveOpsIAPService>().AsSelfAndInterfaces();
        container.Bind<LiveOpsIGPService>().AsSelfAndInterfaces();
        container.Bind<TimeBasedRecoveryCalculator>();
        container.Bind<AdsGemsPackService>().AsSelfAndInterfaces();
        container.Bind<FreeGemsPackService>().AsSelfAndInterfaces();
        container.Bind<ForcedUpdateService>().Eager();
    }
}
