/*
 * Registers the services between the core and the screens: card collection, boosts, loaders,
 * navigation, dungeons, rewards and live events. The installer holds no state and calls none of
 * these services; it only tells the container how each can be asked for. Eager entries are made
 * without waiting for a request, which matters for classes that react to events and that nothing
 * else may ask for. The rest appear when a constructor first needs them.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Summoning;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.LiveEvents.Entries;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Pending;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.LiveEvents.Scheduling;
using Wickerfell.Game.LiveEvents.Showcase;
using Wickerfell.Game.LiveEvents.Tracking;
using Wickerfell.Game.Monetization.Economy;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.Monetization.Speed;
using Wickerfell.Game.Services.Analytics.Reports;
using Wickerfell.Game.Services.Notifications;
using Wickerfell.Game.Services.Pausing;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Progression.Timelines;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The battle hub, progression, navigation and the live events.</summary>
public sealed class GameplayServicesInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<ProductBuyer>().AsSelfAndInterfaces().Eager();
        // Bound with no contract named, so users depend on the class itself.
        container.Bind<UpgradeItemContainer>();
        // Bound by contract alone, so a constructor should take IPauseManager and not
        // PauseManager.
        container.Bind<PauseManager>().As<IPauseManager>();
        container.Bind<BattleSpeedManager>().AsSelfAndInterfaces();
        container.Bind<GameManager>().AsSelfAndInterfaces();
        container.Bind<UpgradeCalculator>().AsSelfAndInterfaces();
        container.Bind<CardCollector>().AsSelfAndInterfaces().Eager();
        container.Bind<CardContainer>().AsSelfAndInterfaces().Eager();
        container.Bind<CardShower>().AsSelfAndInterfaces().Eager();
        // The three boost calculators are separate registrations, each resolvable by class. A
        // further source of boosts needs its own line beside them.
        container.Bind<CardsBoostCalculator>().AsSelfAndInterfaces();
        container.Bind<SkillBoostCalculator>().AsSelfAndInterfaces();
        container.Bind<LiveOpsProfitOfferBoostCalculator>().AsSelfAndInterfaces();
        container.Bind<TimelineInfoPresenter>().AsSelfAndInterfaces();
        container.Bind<NotificationService>();
        container.Bind<SpeedBoostService>().AsSelfAndInterfaces();
        container.Bind<EnvironmentFactoryMediator>();
        container.Bind<LoadingOperationFactory>();
        // The timeline, age and race loaders are exposed by contract only, so an implementation
        // can be swapped on its own line without touching the classes that use it.
        container.Bind<TimelineLoader>().As<ITimelineLoader>();
        container.Bind<AgeLoader>().As<IAgeLoader>();
        container.Bind<RaceDataLoader>().As<IRaceDataLoader>();
        // Unlike the loaders above, the navigators can be resolved by class as well as by
        // interface.
        container.Bind<TimelineNavigator>().AsSelfAndInterfaces();
        container.Bind<AgeNavigator>().AsSelfAndInterfaces();
        container.Bind<BattleNavigator>().AsSelfAndInterfaces();
        container.Bind<RaceChanger>().AsSelfAndInterfaces();
        container.Bind<RetentionChecker>().AsSelfAndInterfaces();
        container.Bind<DungeonsManager>().AsSelfAndInterfaces();
        // Bound by class and not Eager, while the event strategy factory further down is Eager.
        container.Bind<DungeonStrategyFactory>();
        // From here on the live event services are nearly all Eager, so adding a slow constructor
        // or a new dependency to one of them is felt when the container is set up and not at first
        // use.
        container.Bind<BattlePassEarner>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventContainer>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventScheduler>().AsSelfAndInterfaces().Eager();
        // The selector, the presenter factory and the strategy factory are bound by class alone,
        // unlike the event services around them, which also answer to their interfaces.
        container.Bind<GameEventFactorySelector>().Eager();
        container.Bind<GameEventListPresenter>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventPresenterFactory>().Eager();
        container.Bind<ItemProvider>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventSystem>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventPendingRewardProcessor>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventPendingRewardShower>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventTracker>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventStrategyFactory>().Eager();
        container.Bind<RewardProcessingService>().AsSelfAndInterfaces().Eager();
        container.Bind<RewardItemResolver>().Eager();
        container.Bind<GameEventRouter>().AsSelfAndInterfaces().Eager();
        container.Bind<GameEventsPurchaseChecker>().Eager();
        container.Bind<GameEventShowcaseSystem>().AsSelfAndInterfaces().Eager();
        // The name is qualified because .NET has a System.TimeProvider too. Its constructor sets
        // GlobalTime.Instance and subscribes to pre-initialization, and it is not Eager, so
        // something must resolve it before that event for the server time to be cached.
        container.Bind<Clocks.TimeProvider>().AsSelfAndInterfaces();
        container.Bind<PurchaseChecker>().Eager();
        container.Bind<SaveGameMediator>().AsSelfAndInterfaces().Eager();
    }
}
