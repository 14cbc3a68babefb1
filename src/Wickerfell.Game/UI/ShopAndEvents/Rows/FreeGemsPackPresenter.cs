/*
 * Runs the row of a gem pack that costs nothing, where the button and the timer take turns.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.GemPacks;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

public sealed class FreeGemsPackPresenter(
    FreeGemsPack pack, FreeGemsPackView view, ShopIconsContainer iconContainer, IAudioService audioService,
    IFreeGemsPackService service, IConfigRepository config)
    : GemsPackPresenter<FreeGemsPack, FreeGemsPackView>(pack, view, iconContainer, config, audioService)
{
    /// <summary>
    /// With an amount of 1 or 0 the button reads "Free"; from 2 on it shows the pack's own info.
    /// The base class reads this again whenever the amount changes.
    /// </summary>
    protected override string PriceText => Pack.Amount < 2 ? "Free" : Pack.Info;

    public override void Initialize()
    {
        base.Initialize();
        Button.HideCurrencyIcon();
        OnClick(() => service.OnFreeGemsPackBtnClicked(Pack));
    }

    protected override void UpdateViewState()
    {
        View.SetActiveTimerView(!Pack.IsReady);
        Button.SetActive(Pack.IsReady);
    }

    public sealed class Factory : Factory<FreeGemsPack, FreeGemsPackView, FreeGemsPackPresenter>;
}
