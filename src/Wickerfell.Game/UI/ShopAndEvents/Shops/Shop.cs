/*
 * Hosts the shop's scrolling list and connects the tab to its presenter. Construct must come
 * before Show, since it gives the container its factory and the presenter its Shop. Show lets the
 * presenter fill the rows, and Hide takes them away again.
 */
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

/// <summary>The Shop tab: a market stall whose rows exist only while it is shown.</summary>
[Template("Shop")]
public sealed class Shop : Component, ITabScreen
{
    private readonly Canvas _canvas;
    private readonly ScrollView _scroll;
    private IShopPresenter? _shopPresenter;

    public Shop(Node node) : base(node)
    {
        _canvas = new Canvas(node, Layer.Screen) { Enabled = false };
        Container = new(Theme.Column().Spaced(40).Padded(30, 128, 30, 90).Node);
        _scroll = Theme.Scroll(Container).Fill(0, Theme.HeaderHeight, 0, Theme.MenuHeight - 40);
        node.With(Theme.Ground(), _scroll, Theme.Picture("shopfront/awning").At(Anchor.Top, 0, -Theme.HeaderHeight));
    }

    public ShopItemsContainer Container { get; }

    public void Construct(IUIFactory uiFactory, IShopPresenter presenter)
    {
        Container.Construct(uiFactory);
        _shopPresenter = presenter;
        presenter.Shop = this;
    }

    public void Show()
    {
        // The rows are built before the scroll position is set and the canvas is switched on, so
        // the list is complete when it becomes visible.
        _shopPresenter?.OnShopOpened();
        _scroll.NormalizedPosition = 1;
        _canvas.Enabled = true;
    }

    public void Hide()
    {
        // The canvas goes off first so that the removal of the rows is not seen. The presenter
        // then disposes them, and the container is cleaned last.
        _canvas.Enabled = false;
        _shopPresenter?.OnShopClosed();
        Container.Cleanup();
    }

    public void SetActive(bool isActive)
    {
        Node.Active = isActive;
        _shopPresenter?.OnShopActiveChanged(isActive);
    }
}
