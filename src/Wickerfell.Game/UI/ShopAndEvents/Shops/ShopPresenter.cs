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
    private readonly IShopItemManager[] _managers;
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
        _managers =
        [
            new ShopItemManager<ProfitOfferModel, ProfitOfferView>(
                ShopSubContainerType.ForOffers, iapService.ProfitOfferContainer.GetAll, profitRows.Create),
            new ShopItemManager<CoinsBundle, CoinsBundleView>(
                ShopSubContainerType.ForCoins, () => igpService.CoinsBundles, coinsRows.Create),
            new ShopItemManager<SkillPetFeedBundle, CoinsBundleView>(
                ShopSubContainerType.ForSkillPetFeeds, () => igpService.SkiilPetFeeds, feedRows.Create),
            new ShopItemManager<GemsBundle, GemsBundleView>(
                ShopSubContainerType.ForGems, iapService.GemsBundleContainer.GetAll, gemsRows.Create),
            new ShopItemManager<AdsGemsPack, AdsGemsPackView>(
                ShopSubContainerType.ForGems, () => adsPacks.GetAdsGemsPacks().Values, adsRows.Create),
            new ShopItemManager<FreeGemsPack, FreeGemsPackView>(
                ShopSubContainerType.ForGems, () => freePacks.GetFreeGemsPacks().Values, freeRows.Create),
        ];

        _subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h, Init);
        notifier.RegisterScreen<IShopScreen>(this, this);
        _subscriptions.Add(() => notifier.UnregisterScreen<IShopScreen>(this));
    }

    public Shop? Shop { get; set; }

    public string Info => "<style=Golden>Shop</style>";

    public bool IsReviewed { get; private set; }

    public bool NeedAttention =>
        _reviewCounter < REQUEST_ATTENTION_LIMIT
        && (_igpService.CoinsBundles.Any(bundle => _bank.IsEnough(bundle.Price))
            || _adsPacks.GetAdsGemsPacks().Values.Any(pack => pack.IsReady)
            || _freePacks.GetFreeGemsPacks().Values.Any(pack => pack.IsReady));

    public void OnShopOpened()
    {
        if (Shop is null)
        {
            return;
        }

        _igpService.UpdateProducts();
        _iapService.UpdateProducts();
        UpdateAllItems(Shop.Container);
        IsReviewed = true;
        RaiseScreenOpened();
        _reviewCounter++;
    }

    public void OnShopClosed()
    {
        Array.ForEach(_managers, manager => manager.ClearItems());
        RaiseScreenClosed();
    }

    public void OnShopActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    public void OnScreenOpened(IMenuScreen screen)
    {
        _logger.Log("SHOP PRESENTER ONMENUSCREENOPENED REQUEST ATTENTION");
        OnStateChanged();
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        RaiseScreenDisposed();
    }

    private void Init()
    {
        var gems = _bank.GetCell(CurrencyType.Gems);
        _subscriptions.Add<double>(h => gems.OnAmountAdded += h, h => gems.OnAmountAdded -= h, _ => OnStateChanged());
        IsReviewed = true;
        OnStateChanged();
    }

    private void UpdateAllItems(ShopItemsContainer container)
    {
        Array.ForEach(_managers, manager => manager.UpdateItems(container));
        container.UpdateDecorationElements();
    }

    private void OnStateChanged()
    {
        if (NeedAttention)
        {
            IsReviewed = false;
            RaiseRequiresAttention();
        }
    }
}
