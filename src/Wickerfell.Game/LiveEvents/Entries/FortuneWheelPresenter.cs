/*
 * Draws the wheel's entry from its event model and opens the wheel popup when the base class asks
 * for it. The base class calls Subscribe on each initialization, and from then on every model
 * signal makes it call CheckSlotState again. No display state is held here, so the entry's look
 * depends on the model alone.
 */
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;
using Wickerfell.Game.UI.ShopAndEvents.Wheel;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>The wheel's entry: "FREE" with a red pin, then the advert spins left, then the wait for the next one.</summary>
public sealed class FortuneWheelPresenter(
    FortuneWheelEvent model,
    GameEventView view,
    IAudioService audio,
    IUserContainer userContainer,
    CurrencyBank bank,
    IHapticService haptics,
    IAdsService ads) : GameEventPresenter<FortuneWheelEvent>(model, view, audio, userContainer)
{
    protected override void Subscribe()
    {
        RedrawOn<FortuneSpin>(h => Event.OnSpentSpin += h, h => Event.OnSpentSpin -= h);
        RedrawOn(h => Event.OnSpinRecovered += h, h => Event.OnSpinRecovered -= h);
        // The tick's seconds are dropped, because the redraw reads the remaining time from the
        // model again; the ticks are what keep the shown countdown moving.
        RedrawOn<float>(h => Event.OnAdSpinTimerTick += h, h => Event.OnAdSpinTimerTick -= h);
    }

    /// <summary>
    /// Arms are tried in order, so a free spin hides the advert count: 1 free and 3 of 5 advert
    /// spins shows FREE, 0 free shows 3/5, and none of either shows the countdown.
    /// </summary>
    protected override GameEventSlotState CheckSlotState() => Event switch
    {
        { FreeSpinsRemaining: > 0 } =>
            new("FREE</style>") { Color = GameEventSlotColorState.Open, Pin = ("!", GameEventPinType.Red) },
        { AdSpinsRemaining: > 0 and var left } =>
            new($"{left}/{Event.GetMaxSpins(FortuneType.ForAds)}</style>") { Color = GameEventSlotColorState.Open },
        _ => new(TimerText((float)Event.RemainingTimeAdSpin.TotalSeconds)),
    };

    protected override Task ShowPopup(CancellationToken dismissed) =>
        new FortuneWheelPopupProvider(Audio, haptics, UserContainer, ads)
            .Show(dismissed, popup => new FortuneWheelPopupPresenter(UserContainer, bank, ads, Event, popup));
}
