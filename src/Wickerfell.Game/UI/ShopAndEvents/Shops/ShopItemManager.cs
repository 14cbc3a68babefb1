using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.Rows;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

/// <summary>The rows of one kind of product in one section of the shop.</summary>
public interface IShopItemManager
{
    /// <summary>Gives a row to every model that has none yet.</summary>
    void UpdateItems(ShopItemsContainer container);

    void ClearItems();
}

public sealed class ShopItemManager<TModel, TView>(
    ShopSubContainerType section, Func<IEnumerable<TModel>> source, Func<TModel, TView, IProductPresenter> createPresenter)
    : IShopItemManager
    where TModel : ShopItem where TView : ShopItemView
{
    private readonly Dictionary<TModel, (IProductPresenter Presenter, ShopItemsContainer Container)> _rows = [];

    public void UpdateItems(ShopItemsContainer container)
    {
        foreach (var model in source())
        {
            AddItem(model, container);
        }
    }

    public void AddItem(TModel model, ShopItemsContainer container)
    {
        if (!_rows.ContainsKey(model) && container.SpawnShopItemView<TView>(model.ShopItemViewId, section) is { } view)
        {
            var presenter = createPresenter(model, view);
            _rows[model] = (presenter, container);
            presenter.Initialize();
        }
    }

    public void RemoveItem(TModel model)
    {
        if (_rows.Remove(model, out var row))
        {
            row.Presenter.Dispose();
            row.Container.Remove(row.Presenter.View);
        }
    }

    public void ClearItems() => _rows.Keys.ToList().ForEach(RemoveItem);
}
