/*
 * Gives daily-challenge offers one face: subclasses supply the texts, icon, boost and currencies,
 * while the price, receipt and purchase id come from the store product.
 */
using Wickerfell.Game.State.Currencies;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Offers;

public abstract class DailyChallengeOfferBase(StoreProduct product) : OfferShopItem(product)
{
    public bool IsAvailable { get; set; }

    public abstract string? GetMajorIconKey();

    public abstract int GetCoinBoostFactor();

    public abstract string GetDescription();

    public abstract string GetName();

    public abstract IReadOnlyList<CurrencyData> GetMoneyBoxes();

    /// <summary>
    /// Falls back on the store id; an offer with an id of its own overrides this, so it can differ
    /// from GetIapId.
    /// </summary>
    public virtual string GetUniqueId() => Product.Id;

    public string GetIapId() => Product.Id;

    public string GetPrice() => Product.PriceText;

    public bool HasReceipt() => Product.HasReceipt;
}
