/*
 * Fills and empties the shop's list and tells the rest of the UI when the shop wants attention.
 * Each kind of product has its own manager, which pairs models with presenters. Opening refreshes
 * the products, adds the rows and counts the visit; closing clears the rows. Init, a gain of gems
 * and the opening of the menu each check again whether to ask for attention.
 */
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.Monetization.GemPacks;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.Rows;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

public interface IShopPresenter
{
    Shop? Shop { set; }

    void OnShopOpened();

    void OnShopClosed();

    void OnShopActiveChanged(bool isActive);
}

/// <summary>
/// Fills the Shop tab each time it opens, and asks for the player's attention until its first opening in a run.
/// </summary>
public sealed class ShopPresenter
    : ScreenEvents<IShopScreen>, IShopPresenter, IShopScreen, IGameScreenListener<IMenuScreen>, IDisposable
{
    private const int REQUEST_ATTENTION_LIMIT = 1;

    private readonly Subscriptions _subscriptions = new();
    private readonly IIGPService _igpService;
    private readonly IIAPService _iapService;
    private readonly IAdsGemsPackService _adsPacks;
    private readonly IFreeGemsPackService _freePacks;
    private readonly CurrencyBank _bank;
    private readonly IMyLogger _logger;
    private readonly ShopItemManager<ProfitOfferModel, ProfitOfferView> _profitOfferRows;
    private readonly ShopItemManager<CoinsBundle, CoinsBundleView> _coinsRows;
    /// <summary>
    /// Shares its view type with the coin rows; the model type is what keeps the two managers
    /// apart.
    /// </summary>
    private readonly ShopItemManager<SkillPetFeedBundle, CoinsBundleView> _feedRows;
    private readonly ShopItemManager<GemsBundle, GemsBundleView> _gemsRows;
    private readonly ShopItemManager<AdsGemsPack, AdsGemsPackView> _adsPackRows;
    private readonly ShopItemManager<FreeGemsPack, FreeGemsPackView> _freePackRows;
    /// <summary>
    /// The same managers as in the typed fields, seen through their common interface so that
    /// containers can be set and rows cleared in one loop.
    /// </summary>
    private readonly IShopItemManager[] _managers;
    /// <summary>
    /// Counts openings of the shop and is never reset, so it holds for as long as this presenter
    /// lives.
    /// </summary>
    private int _reviewCounter;

    public ShopPresenter(
        IIGPService igpService, IIAPService iapService, IGameInitializer gameInitializer, IAdsGemsPackService adsPacks,
        IFreeGemsPackService freePacks, IMyLogger logger, IUINotifier notifier, CurrencyBank bank,
        ProfitOfferPresenter.Factory profitRows, CoinsBundlePresenter.Factory coinsRows,
        SkillPetFeedBundlePresenter.Factory feedRows, GemsBundlePresenter.Factory gemsRows, AdsGemsPackPresenter.Factory adsRows,
        FreeGemsPackPresenter.Factory freeRows)
    {
        (_igpService, _iapService, _adsPacks, _freePacks, _bank, _logger) =
            (igpService, iapService, adsPacks, freePacks, bank, logger);
        // Fills the typed fields and the array in one go. A new kind of product has to be listed
        // here, or its manager gets no container and its rows are not cleared on closing.
        _managers =
        [
            _profitOfferRows = new(profitRows.Create),
            _coinsRows = new(coinsRows.Create),
            _feedRows = new(feedRows.Create),
            _gemsRows = new(gemsRows.Create),
            _adsPackRows = new(adsRows.Create),
            _freePackRows = new(freeRows.Create),
        ];

        // The attention check reads products and the bank, so it waits in Init until the game has
        // been initialized.
        _subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h, Init);
        notifier.RegisterScreen<IShopScreen>(this, this);
        // Handed to the subscriptions so that it takes effect in Dispose, as the counterpart of
        // the registration above.
        _subscriptions.Add(() => notifier.UnregisterScreen<IShopScreen>(this));
    }

    public Shop? Shop { get; set; }

    public string Info => "<style=Golden>Shop</style>";

    public bool IsReviewed { get; private set; }

    /// <summary>
    /// True only before the first opening, and then if a coin bundle is affordable or a pack of
    /// either kind is ready. With a count of 0 and one free pack ready it is true; after one
    /// opening, 1 &lt; 1 fails and the products are not looked at.
    /// </summary>
    public bool NeedAttention =>
        _reviewCounter < REQUEST_ATTENTION_LIMIT
        && (_igpService.CoinsBundles.Any(bundle => _bank.IsEnough(bundle.Price))
            || _adsPacks.GetAdsGemsPacks().Values.Any(pack => pack.IsReady)
            || _freePacks.GetFreeGemsPacks().Values.Any(pack => pack.IsReady));

    private CurrencyCell GemsCell => _bank.GetCell(CurrencyType.Gems);

    public void OnShopOpened()
    {
        // Without a Shop the visit is not counted, so the request for attention stays possible.
        if (Shop is null)
        {
            return;
        }

        // Both services refresh their products before the rows are built from them.
        _igpService.UpdateProducts();
        _iapService.UpdateProducts();
        UpdateAllItems(Shop.Container);
        IsReviewed = true;
        RaiseScreenOpened();
        // Raised after the event, so a handler that runs during RaiseScreenOpened still sees the
        // old count.
        _reviewCounter++;
    }

    public void OnShopClosed()
    {
        // Disposes the presenters as well as removing their views, so closed rows no longer listen
        // to their models. The next opening builds all rows anew.
        Array.ForEach(_managers, manager => manager.ClearItems());
        RaiseScreenClosed();
    }

    public void OnShopActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    /// <summary>
    /// Asks again each time the menu opens, for as long as NeedAttention holds.
    /// </summary>
    public void OnScreenOpened(IMenuScreen screen)
    {
        _logger.Log("SHOP PRESENTER ONMENUSCREENOPENED REQUEST ATTENTION");
        OnStateChanged();
    }

    public void Dispose()
    {
        // Cuts off the game and bank events before telling listeners that the screen is gone.
        _subscriptions.Dispose();
        RaiseScreenDisposed();
    }

    private static void UpdateItems<TModel>(IEnumerable<TModel> models, Action<TModel> add)
    {
        foreach (var model in models)
        {
            add(model);
        }
    }

    private void Init()
    {
        // More gems can make a coin bundle affordable, so each gain leads to a new check.
        _subscriptions.Add<double>(h => GemsCell.OnAmountAdded += h, h => GemsCell.OnAmountAdded -= h, _ => OnStateChanged());
        // Starts from "reviewed"; the check that follows lowers it again only if something needs
        // attention.
        IsReviewed = true;
        OnStateChanged();
    }

    private void UpdateAllItems(ShopItemsContainer container)
    {
        // Has to come before the items are added, because a manager without a container ignores
        // them.
        Array.ForEach(_managers, manager => manager.SetShopContainer(container));
        UpdateItems(_iapService.ProfitOfferContainer.GetAll(), AddProfitOffer);
        UpdateItems(_igpService.CoinsBundles, AddCoinsBundle);
        UpdateItems(_igpService.SkiilPetFeeds, AddSkillPetFeedBundle);
        // Bundles, advert packs and free packs all go to the gems section, and they are added in
        // this order.
        UpdateItems(_iapService.GemsBundleContainer.GetAll(), AddGemsBundle);
        UpdateItems(_adsPacks.GetAdsGemsPacks().Values, AddAdsGemsPacks);
        UpdateItems(_freePacks.GetFreeGemsPacks().Values, AddFreeGemsPacks);
        // Comes last because it fills up the sections and forces the layout, both of which need
        // the final set of rows.
        container.UpdateDecorationElements();
    }

    private void AddProfitOffer(ProfitOfferModel offer) => _profitOfferRows.AddItem(offer, ShopSubContainerType.ForOffers);

    private void AddCoinsBundle(CoinsBundle bundle) => _coinsRows.AddItem(bundle, ShopSubContainerType.ForCoins);

    private void AddSkillPetFeedBundle(SkillPetFeedBundle bundle) =>
        _feedRows.AddItem(bundle, ShopSubContainerType.ForSkillPetFeeds);

    private void AddGemsBundle(GemsBundle bundle) => _gemsRows.AddItem(bundle, ShopSubContainerType.ForGems);

    private void AddAdsGemsPacks(AdsGemsPack pack) => _adsPackRows.AddItem(pack, ShopSubContainerType.ForGems);

    private void AddFreeGemsPacks(FreeGemsPack pack) => _freePackRows.AddItem(pack, ShopSubContainerType.ForGems);

    /// <summary>
    /// Only ever lowers IsReviewed. If nothing needs attention, the flag keeps its value and no
    /// event is raised; it is set back to true by opening the shop.
    /// </summary>
    private void OnStateChanged()
    {
        if (NeedAttention)
        {
            IsReviewed = false;
            RaiseRequiresAttention();
        }
    }
}
