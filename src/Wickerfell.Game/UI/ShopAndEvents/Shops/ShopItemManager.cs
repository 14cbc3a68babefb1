/*
 * Keeps one presenter per model and ties its life to that of its row. SetShopContainer has to be
 * called before AddItem, which does nothing without a container.
 */
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.Rows;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

public interface IShopItemManager
{
    void SetShopContainer(ShopItemsContainer container);

    void ClearItems();
}

/// <summary>The rows of one kind of product.</summary>
public sealed class ShopItemManager<TModel, TView>(Func<TModel, TView, IProductPresenter> createPresenter) : IShopItemManager
    where TModel : ShopItem where TView : ShopItemView
{
    private readonly Dictionary<TModel, IProductPresenter> _presenters = [];
    private ShopItemsContainer? _container;

    public void SetShopContainer(ShopItemsContainer container) => _container = container;

    /// <summary>A model that has a row already keeps it.</summary>
    public void AddItem(TModel model, ShopSubContainerType section)
    {
        // The lookup comes first, so no view is spawned for a model that has a row. If the
        // container gives null, nothing is stored.
        if (!_presenters.ContainsKey(model) && _container?.SpawnShopItemView<TView>(model.ShopItemViewId, section) is { } view)
        {
            var presenter = _presenters[model] = createPresenter(model, view);
            presenter.Initialize();
        }
    }

    public void RemoveItem(TModel model)
    {
        if (_presenters.Remove(model, out var presenter))
        {
            // The presenter lets go of its model before the view is removed, so no event can reach
            // it afterwards.
            presenter.Dispose();
            _container?.Remove(presenter.View);
        }
    }

    /// <summary>
    /// Works on a copy of the keys, because RemoveItem changes the dictionary during the walk.
    /// </summary>
    public void ClearItems() => _presenters.Keys.ToList().ForEach(RemoveItem);
}
