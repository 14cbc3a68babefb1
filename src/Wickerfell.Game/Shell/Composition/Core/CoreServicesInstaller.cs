namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The services that everything else stands on: the account, assets, saving and purchases.</summary>
public sealed class CoreServicesInstaller(Node root) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<NotificationPopupService>().AsSelfAndInterfaces().Eager();
        container.Bind<MyLogger>().AsSelfAndInterfaces();
        container.Bind<GameInitializer>().AsSelfAndInterfaces();
        container.Bind<SceneLoader>();
        container.Bind<AssetProvider>().AsSelfAndInterfaces().Eager();
        container.Bind<AssetRegistry>().AsSelfAndInterfaces();
        container.Bind<UserContainer>().AsSelfAndInterfaces();
        container.Bind<CurrencyBank>().AsSelfAndInterfaces();
        container.Bind<CurrencyBankInitializer>().AsSelfAndInterfaces();
        container.Bind<LocalUserStateCommunicator>().As<IUserStateCommunicator>().With(new JsonSaveLoadStrategy());
        container.Bind<RandomService>().As<IRandomService>();
        container.Bind<CatalogueAssetProvider>().As<ICatalogueAssetProvider>();
        container.Bind<CoroutineRunner>().AsInterfaces().From(new CoroutineRunner(root.Add(new Node("CoroutineRunner"))));
        container.Bind<StateFactory>();
        container.Bind<FeatureUnlockSystem>().AsSelfAndInterfaces().Eager();
        container.Bind<GameSaver>().AsSelfAndInterfaces();
        container.Bind<IAPProvider>();
        container.Bind<LiveOpsIAPService>().AsSelfAndInterfaces();
        container.Bind<LiveOpsIGPService>().AsSelfAndInterfaces();
        container.Bind<TimeBasedRecoveryCalculator>();
        container.Bind<AdsGemsPackService>().AsSelfAndInterfaces();
        container.Bind<FreeGemsPackService>().AsSelfAndInterfaces();
        container.Bind<ForcedUpdateService>().Eager();
    }
}
