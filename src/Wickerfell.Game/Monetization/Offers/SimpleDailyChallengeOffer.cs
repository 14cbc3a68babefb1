/*
 * Presents a configured profit offer as a daily challenge, the counterpart of the live-operations
 * variant. It keeps the base class's GetUniqueId, so its unique id is the store product's id.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Offers;

public sealed class SimpleDailyChallengeOffer(ProfitOfferConfig config, StoreProduct product) : DailyChallengeOfferBase(product)
{
    public ProfitOfferConfig Config => config;

    public override int ShopItemViewId => config.ShopItemViewId;

    public override string? GetMajorIconKey() => config.MajorIconKey;

    public override int GetCoinBoostFactor() => config.CoinBoostFactor;

    public override string GetDescription() => config.Description;

    public override string GetName() => config.Name;

    /// <summary>
    /// Every configured box is converted, in the configured order, and each call builds a new list.
    /// </summary>
    public override IReadOnlyList<CurrencyData> GetMoneyBoxes() =>
        [.. config.MoneyBoxes.Select(box => new CurrencyData(box.CurrencyType, box.Quantity, ItemSource.Shop))];
}
