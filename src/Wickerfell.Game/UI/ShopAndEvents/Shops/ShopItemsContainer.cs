/*
 * Spawns row views into the shop's sections and removes them again. Each section pairs a title
 * with a column or a grid. Construct must supply the factory before a view is spawned or the
 * decoration is updated.
 */
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

public enum ShopSubContainerType
{
    ForOffers,
    ForCoins,
    ForGems,
    ForSkillPetFeeds,
}

/// <summary>The four sections of the shop, one under another.</summary>
public sealed class ShopItemsContainer : Component
{
    /// <summary>
    /// The order of these entries is the order of the sections, and it differs from the enum: gems
    /// stand before coins here. Every enum value needs an entry, because SpawnShopItemView looks
    /// its section up by key.
    /// </summary>
    private readonly OrderedDictionary<ShopSubContainerType, ShopSubContainer> _subContainers = new()
    {
        [ShopSubContainerType.ForOffers] = new("Offers", Theme.Column().Spaced(32).FillWidth()),
        [ShopSubContainerType.ForGems] = new("Gems", Cards()),
        [ShopSubContainerType.ForCoins] = new("Coins", Cards()),
        [ShopSubContainerType.ForSkillPetFeeds] = new("Pet feed", Cards()),
    };

    private IUIFactory? _uiFactory;

    public ShopItemsContainer(Node node) : base(node) => node.With(_subContainers.Values);

    /// <summary>
    /// Turns a missing Construct call into a clear error at the first use.
    /// </summary>
    private IUIFactory Factory => _uiFactory ?? throw new InvalidOperationException("The shop has not been constructed.");

    public void Construct(IUIFactory uiFactory) => _uiFactory = uiFactory;

    /// <summary>Null for a view id without a template.</summary>
    public TView? SpawnShopItemView<TView>(int viewId, ShopSubContainerType section) where TView : ShopItemView
    {
        // The factory receives the section's rows as the place for the view; AddView then makes
        // the section keep track of it.
        var view = Factory.GetShopItem<TView>(viewId, _subContainers[section].Rows);
        if (view is not null)
        {
            _subContainers[section].AddView(view);
        }

        return view;
    }

    public void Remove(ShopItemView view)
    {
        // The caller does not say where the view lives, so each section is asked to remove it.
        foreach (var section in _subContainers.Values)
        {
            section.TryRemove(view);
        }
    }

    public void UpdateDecorationElements()
    {
        // Offers are left out: they stand in a column, while the other sections are grids with a
        // fixed number of columns.
        foreach (var (_, section) in _subContainers.Where(entry => entry.Key != ShopSubContainerType.ForOffers))
        {
            section.AddPlugsIfNeeded(Factory);
        }

        ForceRebuildLayoutImmediate();
    }

    public void Cleanup()
    {
        foreach (var section in _subContainers.Values)
        {
            section.Cleanup();
        }
    }

    private void ForceRebuildLayoutImmediate() => Node.ForceLayout();

    private static Grid Cards() => Theme.Grid(ShopSubContainer.FIXED_COLUMNS_COUNT, 324, ProductCardView.Height);
}
