using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.ShopAndEvents.Wheel;

/// <summary>Draws the winning slot, turns the wheel to it, and only then pays the prize and spends the spin.</summary>
public sealed class FortuneWheelPopupPresenter
{
    private const int FULL_CIRCLES = 2;
    private const float SpinSeconds = 5;

    // Where the wheel stops for each slot: inside its sector, but not dead centre.
    private static readonly float[] SectorsAngles = [-12, -75, -103, -143, -194, -240, -305, -336];

    private readonly List<FortuneSlotReward> _fortuneSlotRewrads = [];
    private readonly CurrencyBank _bank;
    private readonly IAdsService _adsService;
    private readonly FortuneWheelEvent _event;
    private readonly FortuneWheelPopup _popup;

    public FortuneWheelPopupPresenter(
        IUserContainer userContainer, CurrencyBank bank, IAdsService adsService, FortuneWheelEvent wheel, FortuneWheelPopup popup)
    {
        (_bank, _adsService, _event, _popup) = (bank, adsService, wheel, popup);
        InitValues(userContainer.State.TimelineState);
        popup.Showing.Add(h => popup.SpinButton.ButtonClicked += h, h => popup.SpinButton.ButtonClicked -= h, OnSpinClicked);
        popup.Showing.Add(h => wheel.OnSpinRecovered += h, h => wheel.OnSpinRecovered -= h, RefreshSpinState);
        popup.Showing.Add<float>(h => wheel.OnAdSpinTimerTick += h, h => wheel.OnAdSpinTimerTick -= h,
            _ => popup.SetTime(wheel.RemainingTimeAdSpin));
    }

    public event Action? OnFortuneSpent;

    public bool CanTurnWheel { get; private set; } = true;

    /// <summary>
    /// The slot that a roll between 0 and 1 falls on, by weight. A roll past them all goes to the last likeliest.
    /// </summary>
    public static FortuneSlotReward Draw(IReadOnlyList<FortuneSlotReward> slots, float roll)
    {
        var (total, reached) = ((float)slots.Sum(slot => slot.DropChance), 0f);
        foreach (var slot in slots)
        {
            reached += slot.DropChance / total;
            if (roll < reached)
            {
                return slot;
            }
        }

        return slots.Reverse().MaxBy(slot => slot.DropChance);
    }

    // An age beyond the slot's formulas uses the last of them.
    private static float CoinsOf(FortuneRewardConfig slot, ITimelineStateReadonly timeline) =>
        slot.RewardCoins.Take(timeline.AgeNumber).LastOrDefault() is { } formula
            ? formula.A * timeline.GetUpgradeLevel(UpgradeItemType.FoodProduction) + formula.B
            : 0;

    private void InitValues(ITimelineStateReadonly timeline)
    {
        foreach (var slot in _event.GetSlots().Where(slot => slot.SlotId >= 1 && slot.SlotId <= SectorsAngles.Length))
        {
            var (currency, value) = slot.Type == SlotType.Gems
                ? (CurrencyType.Gems, slot.RewardGems)
                : (CurrencyType.Coins, CoinsOf(slot, timeline));
            _fortuneSlotRewrads.Add(new(SectorsAngles[slot.SlotId - 1], slot.DropChance, currency, value));
            _popup.InitSlotData(slot.SlotId - 1, currency, value.ToCompactFormat(999));
        }

        RefreshSpinState();
    }

    private void RefreshSpinState()
    {
        // A spin that recovers while the wheel turns must not switch the button on; the end of the turn refreshes anyway.
        if (!CanTurnWheel || _popup.IsDestroyed)
        {
            return;
        }

        if (_event.FreeSpinsRemaining > 0)
        {
            _popup.SetFreeSpinsAvalivable();
            return;
        }

        _popup.SpinButton.SetFreeSpin(false);
        _popup.SetAdsSpinsAvalivable(_event.AdSpinsRemaining, _event.GetMaxSpins(FortuneType.ForAds), _event.RemainingTimeAdSpin);
        if (_event.AdSpinsRemaining > 0)
        {
            _popup.SpinButton.StartCheckAdBtn();
        }
        else
        {
            _popup.SpinButton.Disable();
        }
    }

    // The tap fixes the spin: a midnight while the advert plays refills the free stock, and must not turn the advert's
    // spin into a free one.
    private void OnSpinClicked()
    {
        var spin = _event.NextSpin;
        if (spin.Type == FortuneType.Free)
        {
            Spin(spin).Forget();
        }
        else if (CanTurnWheel && _event.AdSpinsRemaining > 0 && _adsService.IsAdReady(AdType.Rewarded))
        {
            _adsService.ShowRewardedVideo(() => Spin(spin).Forget(), Placement.FortuneWheel);
        }
    }

    private async Task Spin(FortuneSpin spin)
    {
        if (!CanTurnWheel || _popup.IsDestroyed || _fortuneSlotRewrads.Count == 0)
        {
            return;
        }

        CanTurnWheel = false;
        _popup.SetStateExitButtons(false);
        _popup.SpinButton.Disable();

        var prize = Draw(_fortuneSlotRewrads, Dice.Value);
        var finalAngle = -(Math.Abs(prize.SlotAngle) + FULL_CIRCLES * 360);
        Log.Info($"FortuneWheel Will be Angle: {finalAngle}");
        await _popup.RotateWheelAsync(finalAngle, SpinSeconds);

        _bank.Add(prize.Reward);
        _event.RequestClaimReward();
        _event.SpentSpin(spin);
        OnFortuneSpent?.Invoke();
        _event.InvokeSpentSpinType(spin.Type);

        CanTurnWheel = true;
        RefreshSpinState();
        _popup.SetStateExitButtons(true);
    }
}
