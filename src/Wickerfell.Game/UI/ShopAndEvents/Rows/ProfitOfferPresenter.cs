/*
 * Runs the banner of a coin multiplier sold for real money. Initialize fills both forms of the
 * view and the price, and from then on the offer's active flag switches between the forms.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

public sealed class ProfitOfferPresenter(
    ProfitOfferModel offer, ProfitOfferView view, IAudioService audioService, IIAPService iapService)
    : ProductPresenter<ProfitOfferView>(view, audioService)
{
    public override void Initialize()
    {
        View.SetMajorIcon(offer.MajorIcon);
        View.SetMinorIcon(offer.MinorIcon);
        foreach (var reward in offer.Rewards)
        {
            View.SpawnResourceElement(reward.Icon, $"{reward.Amount}");
        }

        // With a factor of 2 the description starts with "x2 ", and the burst shows "x2".
        View.SetDescription($"x{offer.GetCoinBoostFactor()} {offer.GetDescription()}");
        View.SetValue($"x{offer.GetCoinBoostFactor()}");
        View.SetName(offer.GetName());
        // The current state appears without a flash; only a change that arrives while the row
        // exists is animated.
        View.SetActive(offer.IsActive, showAnimation: false);
        SellForMoney(iapService, offer.Id, offer.GetPrice());
        Subscriptions.Add<bool>(h => offer.IsActiveChanged += h, h => offer.IsActiveChanged -= h,
            isActive => View.SetActive(isActive, showAnimation: true));
    }

    public sealed class Factory : Factory<ProfitOfferModel, ProfitOfferView, ProfitOfferPresenter>;
}
