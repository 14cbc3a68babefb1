/*
 * Shows an offer's countdown and opens its popup on a click. Timer ticks and changes of the hidden
 * flag redraw the entry through CheckSlotState, while ProgressChanged writes straight to the view
 * and so lasts only until the next redraw.
 */
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;
using Wickerfell.Game.UI.ShopAndEvents.Offers;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>An offer's entry: a countdown, until the offer is sold out.</summary>
public sealed class ClassicOfferPresenter(
    ClassicOfferEvent model, GameEventView view, IAudioService audio, IUserContainer userContainer, IIAPService iapService,
    IMyLogger logger) : GameEventPresenter<ClassicOfferEvent>(model, view, audio, userContainer)
{
    /// <summary>Shows how much of the stock is left, until the entry is next redrawn.</summary>
    public void ProgressChanged()
    {
        logger.Log("CLASSIC OFFER PROGRESS CHANGED", DebugStatus.Info);
        View.ProgressView.SetInfo($"<style=white>{Event.GetAvalivableCount}/{Event.PurchaseLimit}</style>");
        // The cast makes the division fractional: 2 left out of 5 fills 0.4 of the bar.
        View.RadialProgressBar.UpdateBar((float)Event.GetAvalivableCount / Event.PurchaseLimit);
    }

    /// <summary>
    /// The icon is picked for the player's race.
    /// </summary>
    protected override void SetViewIcon() => View.SetIcon(Event.Icons.For(Race));

    protected override void Subscribe()
    {
        RedrawOn<float>(h => Event.OnEventTimerTick += h, h => Event.OnEventTimerTick -= h);
        RedrawOn(h => Event.OnSetHiden += h, h => Event.OnSetHiden -= h);
    }

    /// <summary>
    /// The hidden flag is read at each redraw, which is why Subscribe also listens for its change.
    /// </summary>
    protected override GameEventSlotState CheckSlotState() => new(TimerText(Event.EventTimeLeft)) { IsHidden = Event.IsHiden };

    // An offer that the player has opened needs no showcase.
    protected override void OnClicked()
    {
        // The popup is started without being awaited, so the click returns at once and the entry
        // stays responsive while the popup is open.
        Audio.PlayButtonSound();
        logger.Log("CLASSIC OFFER PRESENTER CLICKED ", DebugStatus.Success);
        ShowWithMarks().Forget();
    }

    protected override Task ShowPopup(CancellationToken dismissed) => new ClassicOfferPopupProvider(Audio).Show(
        dismissed, popup => new ClassicOfferPopupPresenter(Event, popup, iapService, Race));

    protected override void OnDispose() => logger.Log($"CLASSIC OFFER PRESENTER DISPOSED {GetHashCode()}", DebugStatus.Info);
}
