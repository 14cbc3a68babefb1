/*
 * Sells goods for in-game currency and keeps the list of coins bundles up to date. Main
 * initialization runs Init, which hooks up the triggers and builds the products. A new food
 * production level, a new age or the unlocking of the gem shop then rebuilds the coins bundles.
 * Both purchase methods go through Sell, which takes payment, grants the goods and lets a subclass
 * describe the sale through Report.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Progression.Upgrades;

namespace Wickerfell.Game.Monetization.GemBundles;

/// <summary>Sells coins bundles, and needs no live-operations service to do it.</summary>
public class IGPService : IIGPService, IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly IUserContainer _userContainer;
    private readonly IShopConfigRepository _shopConfigRepository;
    private readonly CurrencyBank _bank;
    private readonly IMyLogger _logger;
    private readonly ProductBuyer _productBuyer;

    public IGPService(
        IUserContainer userContainer, IConfigRepository config, IFeatureUnlockSystem featureUnlockSystem,
        IGameInitializer gameInitializer, CurrencyBank bank, IMyLogger logger)
    {
        (_userContainer, _shopConfigRepository, Features) = (userContainer, config.ShopConfigRepository, featureUnlockSystem);
        (_bank, _logger, _productBuyer) = (bank, logger, new(bank, logger));
        _subscriptions.Add(h => gameInitializer.OnMainInitialization += h, h => gameInitializer.OnMainInitialization -= h, Init);
    }

    public event Action<IGPDto>? Purchased;

    public IReadOnlyList<CoinsBundle> CoinsBundles { get; private set; } = [];

    /// <summary>
    /// Stays empty in this class; a subclass fills it through the protected setter.
    /// </summary>
    public IReadOnlyList<SkillPetFeedBundle> SkiilPetFeeds { get; protected set; } = [];

    protected IFeatureUnlockSystem Features { get; }

    private ITimelineStateReadonly TimelineState => _userContainer.State.TimelineState;

    public void StartPurchase(CoinsBundle bundle) => Sell(bundle, bundle.Quantity);

    public void StartPurchase(SkillPetFeedBundle bundle) => Sell(bundle, bundle.Quantity);

    public virtual void UpdateProducts() => UpdateCoinBundles();

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>Reports a purchase that has been paid and granted. Null raises no <see cref="Purchased"/>.</summary>
    protected virtual IGPDto? Report(IProduct product) => null;

    /// <summary>
    /// Payment comes first, and a refused one ends the sale with nothing granted or reported. The
    /// goods are in the bank before Purchased is raised, so a listener already sees the new
    /// balance.
    /// </summary>
    private void Sell(IProduct product, CurrencyData goods)
    {
        if (!_productBuyer.Buy(product))
        {
            return;
        }

        _bank.Add(goods);
        if (Report(product) is { } purchase)
        {
            Purchased?.Invoke(purchase);
        }
    }

    private void Init()
    {
        // Kept in a local so that the handlers are later removed from the same object they were
        // added to, whatever the user container holds by then.
        var timeline = TimelineState;
        timeline.UpgradeItemLevelChanged += OnUpgradeItemLevelChanged;
        _subscriptions.Add(() => timeline.UpgradeItemLevelChanged -= OnUpgradeItemLevelChanged);
        _subscriptions.Add(h => timeline.NextAgeOpened += h, h => timeline.NextAgeOpened -= h, UpdateCoinBundles);
        _subscriptions.Add<Feature>(h => Features.FeatureUnlocked += h, h => Features.FeatureUnlocked -= h, OnFeatureUnlocked);
        // Calls the virtual method, so a subclass builds its own products at start-up too.
        UpdateProducts();
    }

    private void OnUpgradeItemLevelChanged(UpgradeItemType type, int level)
    {
        // Food production is the only upgrade level that goes into a bundle's quantity, so other
        // upgrades need no rebuild.
        if (type == UpgradeItemType.FoodProduction)
        {
            UpdateCoinBundles();
        }
    }

    private void OnFeatureUnlocked(Feature feature)
    {
        if (feature == Feature.GemsShopping)
        {
            UpdateCoinBundles();
        }
    }

    /// <summary>
    /// While the gem shop is locked the list is left as it was, which is empty at first.
    /// </summary>
    private void UpdateCoinBundles()
    {
        var isUnlocked = Features.IsFeatureUnlocked(Feature.GemsShopping);
        _logger.Log($"GemsShopping is unlocked {isUnlocked}", DebugStatus.Warning);
        if (isUnlocked)
        {
            var foodLevel = TimelineState.GetUpgradeLevel(UpgradeItemType.FoodProduction);
            // Creates new bundles instead of changing the old ones. One that a caller still holds
            // keeps its own quantity, and StartPurchase grants that quantity.
            CoinsBundles =
            [
                .. _shopConfigRepository.GetCoinsBundleConfigs().Select(config =>
                    new CoinsBundle(
                        config, new(CurrencyType.Coins, config.GetQuantity(TimelineState.AgeId, foodLevel), ItemSource.None))),
            ];
        }
    }
}
