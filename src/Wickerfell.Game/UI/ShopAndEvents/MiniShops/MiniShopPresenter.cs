/*
 * Pairs each coins bundle with a row view and a presenter while the mini shop is open. Opening
 * spawns the views in the shop's container; closing disposes the presenters and gives the views
 * back.
 */
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.UI.ShopAndEvents.Rows;

namespace Wickerfell.Game.UI.ShopAndEvents.MiniShops;

public interface IMiniShopPresenter
{
    MiniShop? MiniShop { set; }

    void OnMiniShopOpened();

    void OnMiniShopClosed();
}

/// <summary>Gives the mini shop one row for each coins bundle while it is open.</summary>
public sealed class MiniShopPresenter(IIGPService igpService, CoinsBundlePresenter.Factory rows) : IMiniShopPresenter
{
    private readonly List<IProductPresenter> _coinsBundlePresenters = [];

    public MiniShop? MiniShop { get; set; }

    public void OnMiniShopOpened()
    {
        // Clears rows left from an earlier opening, so they do not pile up.
        OnMiniShopClosed();
        igpService.UpdateProducts();
        foreach (var bundle in igpService.CoinsBundles)
        {
            // A bundle that gets no view is skipped.
            if (MiniShop?.Container.SpawnCoinBundleView(bundle.Config.MinishopItemViewId) is { } view)
            {
                var presenter = rows.Create(bundle, view);
                _coinsBundlePresenters.Add(presenter);
                presenter.Initialize();
            }
        }
    }

    public void OnMiniShopClosed()
    {
        foreach (var presenter in _coinsBundlePresenters)
        {
            // The presenter lets go before its view is cleaned and released for reuse.
            presenter.Dispose();
            MiniShop?.Container.Remove(presenter.View);
        }

        _coinsBundlePresenters.Clear();
    }
}
