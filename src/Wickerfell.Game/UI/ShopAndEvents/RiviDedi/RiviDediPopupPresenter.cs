/*
 * Fills the trail popup when it is constructed: header first, then one row presenter per free
 * point, each given its own view and index. The shared pass presenter drives the rest through the
 * overrides, which supply the bundle, refresh the rows and open the purchase popup.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>Fills the RiviDedi popup with a row for each of its points.</summary>
public sealed class RiviDediPopupPresenter : PassPopupPresenter
{
    private readonly RiviDediEvent _event;
    private readonly IAudioService _audioService;
    private readonly IIAPService _iapService;
    /// <summary>
    /// Read once, so the header and the purchase popup show the same race.
    /// </summary>
    private readonly Race _race;
    private readonly RiviDediItemPresenter[] _items;

    public RiviDediPopupPresenter(RiviDediEvent fund, RiviDediPopup popup, IUserContainer userContainer,
        IAudioService audioService, IIAPService iapService, IConfigRepository config, RiviDediIconsContainer unitIcons)
        : base(fund, popup)
    {
        (_event, _audioService, _iapService, _race) = (fund, audioService, iapService, userContainer.State.RaceState.CurrentRace);
        popup.SetAmoutLeft($"{fund.GetLeftRewards()}");
        popup.SetRaceIcon(_race);
        // The list is filled at once and in order, so row and point share an index. Each row gets
        // this presenter before its constructor ends, but calls it only on a tap.
        _items =
        [
            .. fund.FreePoints.Select((_, index) =>
                new RiviDediItemPresenter(popup.SpawnBattlePassItemView(), fund, index, userContainer, config, unitIcons, this)),
        ];
        Array.ForEach(_items, item => item.InitItemValues());
    }

    protected override IAPBundleBase? Bundle => _event.Bundle;

    /// <summary>
    /// Only the changing values are refreshed; InitItemValues would subscribe the buttons again.
    /// </summary>
    protected override void ReloadList() => Array.ForEach(_items, item => item.SetUIValues());

    protected override Task ShowAndClosePurchasePopup(IAPBundleBase bundle) => new RiviDediPurchasePopupProvider(_audioService)
        .Show(Closed, popup => new RiviDediPurchasePopupPresenter(_event, bundle, popup, _iapService, _race));
}
