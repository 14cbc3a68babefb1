/*
 * Runs the row of a gem bundle sold for real money. The view is filled once from the bundle, and
 * the click set up by SellForMoney is the only subscription, so later changes to the bundle do not
 * reach the row.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

public sealed class GemsBundlePresenter(
    GemsBundle bundle, GemsBundleView view, IAudioService audioService, IIAPService iapService)
    : ProductPresenter<GemsBundleView>(view, audioService)
{
    public override void Initialize()
    {
        View.SetQuantity($"{bundle.Reward.Amount}");
        View.SetMajorIcon(bundle.MajorIcon);
        View.SetMinorIcon(bundle.Reward.Icon);
        SellForMoney(iapService, bundle.Id, bundle.Product.PriceText);
    }

    public sealed class Factory : Factory<GemsBundle, GemsBundleView, GemsBundlePresenter>;
}
