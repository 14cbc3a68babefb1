/*
 * Registers the main menu, its screens, the popups and the helpers they share. Most screens come
 * as a pair: a presenter and a provider, bound separately so that each can be resolved without
 * naming the other. Two visual objects, the curtain and the parent of the tutorial pointers, are
 * built during the install and hung under the given root; the container is handed those instances.
 * Everything else is constructed by the container, on request unless marked Eager.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.UI.Collection.Cards.Tab;
using Wickerfell.Game.UI.Collection.Reveals;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Collection.Skills.Tab;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Hud.Pause;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Menu;
using Wickerfell.Game.UI.Framework.Menu.State;
using Wickerfell.Game.UI.Framework.Notifications;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Progression.BoostInfo;
using Wickerfell.Game.UI.Progression.Containers;
using Wickerfell.Game.UI.Progression.Evolution;
using Wickerfell.Game.UI.Progression.Rating;
using Wickerfell.Game.UI.Progression.Settings;
using Wickerfell.Game.UI.Progression.SkipBattles;
using Wickerfell.Game.UI.Progression.StartBattle;
using Wickerfell.Game.UI.Progression.Stats;
using Wickerfell.Game.UI.Progression.Timelines;
using Wickerfell.Game.UI.Progression.Travel;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons;
using Wickerfell.Game.UI.ShopAndEvents.MiniShops;
using Wickerfell.Game.UI.ShopAndEvents.Shops;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The main menu, its screens and the popups.</summary>
public sealed class UIServicesInstaller(Node root) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<MenuStateFactory>();
        // The menu and its provider are both resolvable by class, so code can depend on either one
        // directly.
        container.Bind<MainMenu>().AsSelfAndInterfaces();
        container.Bind<MainMenuProvider>().AsSelfAndInterfaces();
        container.Bind<BoostContainer>();
        // The popup's presenter is exposed by contract only, while its provider on the next line
        // also answers to its class.
        container.Bind<BoostPopupPresenter>().As<IBoostPopupPresenter>();
        container.Bind<BoostPopupProvider>().AsSelfAndInterfaces();
        // The nested Factory is registered, not the presenter, so code that needs these presenters
        // takes the factory.
        container.Bind<QuickBoostInfoPresenter.Factory>().Eager();
        container.Bind<BoostDataPresenter.Factory>().Eager();
        container.Bind<UINotifier>().AsSelfAndInterfaces();
        // The argument runs at once, so the curtain is under the root before any service is
        // resolved. Users get this one instance, and installing twice would add another curtain.
        container.Bind<Curtain>().From(root.Add(new Curtain(new Node("Curtain"))));
        container.Bind<AlertPopupProvider>().As<IAlertPopupProvider>();
        // Built the same way as the curtain and bound by class, so the tutorial code can take the
        // parent as a constructor argument.
        container.Bind<TutorialPointersParent>().From(root.Add(new TutorialPointersParent(new Node("TutorialPointersParent"))));
        container.Bind<UIFactory>().AsSelfAndInterfaces();
        container.Bind<TutorialManager>().AsSelfAndInterfaces();
        container.Bind<ShopProvider>().As<IShopProvider>();
        // Eager and known only by its interfaces, unlike the shop provider above, which waits for
        // a request.
        container.Bind<MiniShopProvider>().AsInterfaces().Eager();
        container.Bind<LoadingScreenProvider>().As<ILoadingScreenProvider>();
        container.Bind<LoadingNotices>().AsSelfAndInterfaces();
        container.Bind<SettingsPopupProvider>().AsSelfAndInterfaces();
        container.Bind<StartBattleScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<StartBattleScreenProvider>().AsSelfAndInterfaces();
        container.Bind<SkillService>().AsSelfAndInterfaces();
        container.Bind<CardsScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<SkillsScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<UpgradesScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<EvolveScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<TravelScreenPresenter>().AsSelfAndInterfaces();
        // Registered under whatever interfaces the class implements, so a new interface on it
        // becomes resolvable with no edit here, but the class itself does not.
        container.Bind<TravelScreenProvider>().AsInterfaces();
        container.Bind<SkillsScreenProvider>().As<ISkillsScreenProvider>();
        container.Bind<EvolveScreenProvider>().AsInterfaces();
        container.Bind<UpgradesScreenProvider>().AsInterfaces();
        container.Bind<CardsScreenProvider>().As<ICardsScreenProvider>();
        // The general cards screen is registered apart from the cards and skills screens above,
        // with its own presenter and provider.
        container.Bind<GeneralCardsScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<GeneralCardsScreenProvider>().As<IGeneralCardsScreenProvider>();
        container.Bind<UpgradesAndEvolutionScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<UpgradeAndEvolutionScreenProvider>().AsSelfAndInterfaces();
        // BattleUIInstaller also binds BattleResultPopupProvider, there under one named contract,
        // so a change to its constructor or interfaces has to be checked against both installers.
        container.Bind<BattleResultPopupProvider>().AsInterfaces();
        container.Bind<TimelineInfoScreenProvider>().AsSelfAndInterfaces();
        container.Bind<RaceSelectionWindowProvider>().AsSelfAndInterfaces();
        container.Bind<RateGameScreenProvider>().AsInterfaces();
        container.Bind<RateGameChecker>().AsSelfAndInterfaces();
        container.Bind<StatsPopupPresenter>().As<IStatsPopupPresenter>();
        container.Bind<StatsPopupProvider>().As<IStatsPopupProvider>();
        // Only this factory among the dungeon entries is Eager; the screen's presenter and
        // provider wait until asked for.
        container.Bind<DungeonPresenter.Factory>().Eager();
        container.Bind<DungeonsScreenPresenter>().AsSelfAndInterfaces();
        container.Bind<DungeonsScreenProvider>().AsInterfaces();
        // The settings are created during the install with their defaults and go to this provider
        // alone, as they are not bound themselves.
        container.Bind<CardAppearanceScreenProvider>().As<ICardAppearanceScreenProvider>()
            .With(new CardAppearancePopupSettings());
        container.Bind<ParticleAttractorRegistry>().AsSelfAndInterfaces();
        // The three skip-battle services are Eager together. The provider answers to its contract,
        // the presenter to class and interfaces, and the reminder to its interfaces only.
        container.Bind<SkipBattlePopupProvider>().As<ISkipBattlePopupProvider>().Eager();
        container.Bind<SkipBattlePopupPresenter>().AsSelfAndInterfaces().Eager();
        container.Bind<SkipBattlePopupReminder>().AsInterfaces().Eager();
    }
}
