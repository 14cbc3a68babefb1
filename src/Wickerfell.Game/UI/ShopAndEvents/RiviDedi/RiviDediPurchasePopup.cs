/*
 * Defines the popup that sells the paid track, with its presenter and provider. Layout, purchase
 * and closing rest on the shared pass purchase classes; this code adds the selling texts and the
 * race's picture. The trail popup's presenter opens it and passes in the event, the bundle and the
 * race.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>Sells the RiviDedi's premium track.</summary>
[Template(Key)]
public sealed class RiviDediPurchasePopup : PassPurchasePopup
{
    public const string Key = "RiviDediPurchasePopup";

    private readonly Image _headerUnitImagee;

    /// <summary>
    /// Creates the bobbing picture before the base constructor runs, since the base lays it out and
    /// the field must point to that same image.
    /// </summary>
    public RiviDediPurchasePopup(Node node) : this(node, Theme.Icon(360).Bobbing(8, 2.4f))
    {
    }

    private RiviDediPurchasePopup(Node node, Image picture) : base(
        node,
        "Premium Trail",
        picture,
        "A heap of gems on every row",
        "Ages you have reached pay at once",
        "It never runs out") =>
        _headerUnitImagee = picture;

    /// <summary>
    /// Uses the main popup's mapping, so a new race picture needs changing only there.
    /// </summary>
    public void SetRaceIcon(Race race) => _headerUnitImagee.Sprite = RiviDediPopup.PictureOf(race);
}

public sealed class RiviDediPurchasePopupPresenter : PassPurchasePresenter
{
    public RiviDediPurchasePopupPresenter(
        RiviDediEvent fund, IAPBundleBase bundle, RiviDediPurchasePopup popup, IIAPService iapService, Race race)
        : base(fund, bundle, popup, iapService) => popup.SetRaceIcon(race);
}

public sealed class RiviDediPurchasePopupProvider(IAudioService audioService)
    : EventPopupProvider<RiviDediPurchasePopup>(RiviDediPurchasePopup.Key)
{
    protected override void Construct(RiviDediPurchasePopup view) => view.Construct(audioService);
}
