/*
 * Presents a live-operations profit offer as a daily challenge, reading its texts, ids and rewards
 * from the offer and its price from the store product.
 */
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Monetization.Offers;

public sealed class LiveOpsDailyChallengeOffer(ProfitOffer offer, StoreProduct product) : DailyChallengeOfferBase(product)
{
    public override int ShopItemViewId => offer.ShopItemViewId;

    public ProfitOffer GetOffer() => offer;

    public override string? GetMajorIconKey() => offer.MajorIconKey;

    /// <summary>
    /// With no passive profit item the factor is 1, which changes nothing when multiplied.
    /// </summary>
    public override int GetCoinBoostFactor() => offer.PassiveProfitItem?.Value ?? 1;

    public override string GetDescription() => offer.PassiveProfitItem?.Description ?? "";

    public override string GetName() => offer.Name;

    public override string GetUniqueId() => offer.UniqueId;

    /// <summary>
    /// Only money items can be shown as currency, so other rewards in the offer are left out of
    /// this list.
    /// </summary>
    public override IReadOnlyList<CurrencyData> GetMoneyBoxes() =>
        [.. offer.Reward.Where(entry => entry.Item is MoneyItem).Select(entry => entry.ToCurrencyData(ItemSource.Shop))];
}
