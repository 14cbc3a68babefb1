/*
 * Runs the row of a pet feed bundle sold for gems, on the same view type as the coin bundles. The
 * quantity is written once, while SellForGems keeps the button in step with the gem balance.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

public sealed class SkillPetFeedBundlePresenter(
    SkillPetFeedBundle bundle, CoinsBundleView view, CurrencyBank bank, IConfigRepository config, IAudioService audioService,
    IIGPService igpService)
    : ProductPresenter<CoinsBundleView>(view, audioService)
{
    public override void Initialize()
    {
        View.SetMajorIcon(bundle.MajorIcon);
        View.SetMinorIcon(bundle.MinorIcon);
        View.SetQuantity(bundle.Quantity.Amount.ToCompactFormat());
        // The gem icon comes straight from the icon repository, and the bundle brings its own two
        // icons.
        SellForGems(bundle, bank, config.IconConfigRepository.GetCurrencyIconFor(CurrencyType.Gems),
            () => igpService.StartPurchase(bundle));
    }

    public sealed class Factory : Factory<SkillPetFeedBundle, CoinsBundleView, SkillPetFeedBundlePresenter>;
}
