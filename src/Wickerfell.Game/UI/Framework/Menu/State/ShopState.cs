/*
 * Ties the Shop button to the shop screen: the provider loads and releases it, and the base class
 * decides when it is shown or hidden.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.ShopAndEvents.Shops;

namespace Wickerfell.Game.UI.Framework.Menu.State;

/// <summary>The Shop tab of the main menu.</summary>
public sealed class ShopState(MainMenu mainMenu, IShopProvider provider, IMyLogger logger)
    : MenuTabState<Shop>(mainMenu, MenuButtonType.Shop, "_shop", logger)
{
    protected override Task<Disposable<Shop>> Load() => provider.Load();

    protected override void Release() => provider.Dispose();
}
