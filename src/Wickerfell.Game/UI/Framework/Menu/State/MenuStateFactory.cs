/*
 * Builds the state behind a main-menu button, choosing the class by the button's type. The factory
 * keeps the screen providers and the logger and passes them on, so states made by separate calls
 * share a provider but not their own fields. Nothing is loaded here; that waits for the state's
 * InitializeAsync.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.Containers;
using Wickerfell.Game.UI.Progression.StartBattle;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons;
using Wickerfell.Game.UI.ShopAndEvents.Shops;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>Makes the tab state that belongs to a main-menu button.</summary>
public sealed class MenuStateFactory(
    IStartBattleScreenProvider startBattle,
    IUpgradeAndEvolutionScreenProvider upgradeAndEvolution,
    IShopProvider shop,
    IGeneralCardsScreenProvider generalCards,
    IDungeonsScreenProvider dungeons,
    IMyLogger logger)
{
    public T CreateState<T>(MainMenu mainMenu, MenuButton button) where T : ILocalState
    {
        // A new MenuButtonType value needs a case here, or its button ends in the exception below.
        ILocalState state = button.Type switch
        {
            MenuButtonType.Battle => new BattleState(mainMenu, startBattle, logger),
            MenuButtonType.Upgrades => new MenuUpgradesState(mainMenu, upgradeAndEvolution, logger),
            MenuButtonType.Shop => new ShopState(mainMenu, shop, logger),
            MenuButtonType.Cards => new GeneralCardsState(mainMenu, generalCards, logger),
            MenuButtonType.Dungeons => new DungeonsState(mainMenu, dungeons, logger),
            _ => throw new ArgumentOutOfRangeException(nameof(button.Type), $"No state found for button type {button.Type}"),
        };
        // The compiler can't check this cast: asking for a T that the chosen state doesn't
        // implement throws InvalidCastException.
        return (T)state;
    }
}
