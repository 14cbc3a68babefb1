/*
 * Builds the header, the battle HUD and the gameplay UI under the given root, then registers them
 * or passes them to the presenters that drive them. The remaining services, for food, currencies,
 * pausing and results, are constructed by the container. Installing twice would add a second set
 * of nodes.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Headers;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Hud.Food;
using Wickerfell.Game.UI.Framework.Hud.Pause;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>What the player sees and presses around the normal battle.</summary>
public sealed class BattleUIInstaller(Node root) : IInstaller
{
    public void InstallBindings(Container container)
    {
        // Kept in a local because two presenters below must share this one header. It is not
        // bound, so other classes cannot ask for it here.
        var header = root.Add(new Header(new Node("Header")));
        container.Bind<BattleFoodProductionProvider>().AsSelfAndInterfaces();
        container.Bind<FoodContainer>().As<IFoodContainer>();
        container.Bind<FoodBoostService>().AsSelfAndInterfaces();
        // Resolvable by class only, while the gameplay UI below also answers to its interfaces.
        container.Bind<BattleHud>().From(root.Add(new BattleHud(new Node("BattleHud"))));
        container.Bind<BattleUnitBuilderModel>().AsSelfAndInterfaces();
        container.Bind<GameplayUI>().AsSelfAndInterfaces().From(root.Add(new GameplayUI(new Node("GameplayUI"))));
        container.Bind<CurrencyAnimation>().AsSelfAndInterfaces();
        container.Bind<CurrencyAnimationController>().AsSelfAndInterfaces();
        container.Bind<GameHudController>().AsSelfAndInterfaces();
        container.Bind<BattleEnvironmentController>();
        container.Bind<FoodPanelPresenter>().AsSelfAndInterfaces();
        // Receives the same header object as HeaderPresenter, so creating a new one on either line
        // would split the two across separate headers.
        container.Bind<CoinsAndGemsPresenter>().AsSelfAndInterfaces().With(header).Eager();
        container.Bind<HeaderPresenter>().AsSelfAndInterfaces().With(header).Eager();
        container.Bind<GamePausePresenter>().AsInterfaces();
        container.Bind<CoinCounterPresenter>().AsInterfaces();
        container.Bind<FoodBoostPresenter>().AsInterfaces();
        container.Bind<BattleResultPopupPresenter>().AsSelfAndInterfaces();
        container.Bind<BattleResultPopupProvider>().As<IBattleResultPopupProvider>();
        container.Bind<WalletSynchronizer>().AsSelfAndInterfaces();
    }
}
