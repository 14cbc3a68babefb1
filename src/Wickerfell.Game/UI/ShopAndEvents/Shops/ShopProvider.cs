/*
 * Loads the shop screen, passing it the UI factory and presenter through Construct as it is
 * prepared; disposing of the provider unloads the screen.
 */
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

public interface IShopProvider
{
    Task<Disposable<Shop>> Load();

    void Dispose();
}

public sealed class ShopProvider(IUIFactory uiFactory, IShopPresenter presenter) : ScreenProvider<Shop>("Shop"), IShopProvider
{
    public void Dispose() => Unload();

    protected override void Prepare(Shop shop) => shop.Construct(uiFactory, presenter);
}
