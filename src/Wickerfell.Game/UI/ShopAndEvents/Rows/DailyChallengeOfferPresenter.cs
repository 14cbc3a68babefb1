/*
 * Runs the banner of a daily challenge offer sold for real money. Initialize writes icon, rewards,
 * name and price once; afterwards only the flash reacts to the model.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

public sealed class DailyChallengeOfferPresenter(
    DailyChallengeOfferBase offer, DailyChallengeOfferView view, ShopIconsContainer iconContainer, IAudioService audioService,
    IIAPService iapService, IConfigRepository config)
    : ProductPresenter<DailyChallengeOfferView>(view, audioService)
{
    public override void Initialize()
    {
        var icons = new ShopIcons(iconContainer, config.IconConfigRepository);
        View.SetMajorIcon(icons.GetMajorIcon(offer.GetMajorIconKey()));
        // Each money box appends one element to the view and nothing is cleared first, so a second
        // Initialize on the same view would list the rewards twice.
        foreach (var box in offer.GetMoneyBoxes())
        {
            View.SpawnResourceElement(icons.For(box.Type), $"{box.Amount}");
        }

        View.SetName(offer.GetName());
        SellForMoney(iapService, offer.Id, offer.GetPrice());
        // The new value is ignored and no callback is passed, so the row flashes on either change
        // and its panels stay as they are.
        Subscriptions.Add<bool>(h => offer.IsActiveChanged += h, h => offer.IsActiveChanged -= h, _ => View.Flash());
    }

    public sealed class Factory : Factory<DailyChallengeOfferBase, DailyChallengeOfferView, DailyChallengeOfferPresenter>;
}
