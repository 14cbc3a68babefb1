/*
 * Runs the row of a gem pack that is paid for by watching an advert. It adds the loading state to
 * the shared pack row, so the view depends on two flags of the pack, and a change of either one
 * refreshes it.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.GemPacks;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

public sealed class AdsGemsPackPresenter(
    AdsGemsPack pack, AdsGemsPackView view, ShopIconsContainer iconContainer, IAudioService audioService,
    IAdsGemsPackService service, IConfigRepository config)
    : GemsPackPresenter<AdsGemsPack, AdsGemsPackView>(pack, view, iconContainer, config, audioService)
{
    protected override string PriceText => Pack.Info;

    public override void Initialize()
    {
        base.Initialize();
        Button.SetCurrencyIcon(Icons.Advert);
        Button.ShowCurrencyIcon();
        View.SetLoadingText("Loading...");
        Subscriptions.Add<bool>(h => Pack.IsLoadedChanged += h, h => Pack.IsLoadedChanged -= h, _ => UpdateViewState());
        OnClick(() => service.OnAdsGemsPackBtnClicked(Pack));
    }

    /// <summary>
    /// Shows one of three things. A pack that is not loaded shows only the loading notice, even if
    /// it is not ready either; a loaded pack shows the timer until it is ready, and then the
    /// button.
    /// </summary>
    protected override void UpdateViewState()
    {
        View.SetActiveLoadingView(!Pack.IsLoaded);
        View.SetActiveTimerView(Pack.IsLoaded && !Pack.IsReady);
        Button.SetActive(Pack.IsLoaded && Pack.IsReady);
    }

    public sealed class Factory : Factory<AdsGemsPack, AdsGemsPackView, AdsGemsPackPresenter>;
}
