/*
 * Spawns coins-bundle rows through the UI factory and lists those it still holds, so that each is
 * given back once. Without a prior Construct, spawning returns null.
 */
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.MiniShops;

/// <summary>The mini shop's row of coins bundles.</summary>
public sealed class MiniItemShopContainer(Node node) : Component(node)
{
    private readonly List<ShopItemView> _coinBundles = [];
    private IUIFactory? _uiFactory;

    public void Construct(IUIFactory uiFactory) => _uiFactory = uiFactory;

    public CoinsBundleView? SpawnCoinBundleView(int viewId)
    {
        var view = _uiFactory?.GetShopItem<CoinsBundleView>(viewId, Node);
        if (view is not null)
        {
            _coinBundles.Add(view);
        }

        return view;
    }

    public void Remove(ShopItemView view)
    {
        // A row that is no longer listed is ignored, so a repeated removal does nothing.
        if (_coinBundles.Remove(view))
        {
            view.Cleanup();
            view.Release();
        }
    }

    /// <summary>
    /// Walks a copy, because Remove changes the list.
    /// </summary>
    public void Cleanup() => _coinBundles.ToList().ForEach(Remove);
}
