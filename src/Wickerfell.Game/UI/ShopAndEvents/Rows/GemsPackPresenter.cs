/*
 * Holds the common part of the gem pack rows. Initialize fills the view, then subscribes to the
 * pack's time, readiness and amount, and derived classes extend it with their icon and click. They
 * also supply the price text and decide which parts of the card are visible.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

/// <summary>
/// What the rows of the free and the advert gem packs share: the uses left, and the timer while there are none.
/// </summary>
public abstract class GemsPackPresenter<TPack, TView>(
    TPack pack, TView view, ShopIconsContainer iconContainer, IConfigRepository config, IAudioService audioService)
    : ProductPresenter<TView>(view, audioService)
    where TPack : RecoveringGemsPack where TView : GemsPackView
{
    protected TPack Pack => pack;

    protected ShopIcons Icons { get; } = new(iconContainer, config.IconConfigRepository);

    protected abstract string PriceText { get; }

    public override void Initialize()
    {
        View.SetMajorIcon(Icons.GetMajorIcon(pack.Config.MajorIconKey));
        View.SetMinorIcon(Icons.For(CurrencyType.Gems));
        View.SetQuantity($"{pack.Config.Quantity}");
        Button.SetPrice(PriceText);
        ShowTime(pack.RemainingTime);
        // This calls the override before the rest of a derived Initialize has run, so
        // UpdateViewState may rely only on the pack, the view and the button.
        UpdateViewState();
        Subscriptions.Add<float>(h => pack.TimeChanged += h, h => pack.TimeChanged -= h, ShowTime);
        Subscriptions.Add<bool>(h => pack.IsReadyChanged += h, h => pack.IsReadyChanged -= h, _ => UpdateViewState());
        // The event's number is dropped and PriceText is read afresh, because the derived class
        // decides how an amount is worded.
        Subscriptions.Add<int>(h => pack.AmountChanged += h, h => pack.AmountChanged -= h, _ => Button.SetPrice(PriceText));
    }

    protected abstract void UpdateViewState();

    private void ShowTime(float seconds) => View.UpdateTimer(TimeSpan.FromSeconds(seconds).ToCondensedTimeFormat());
}
