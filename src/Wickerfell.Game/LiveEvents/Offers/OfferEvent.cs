using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.LiveEvents.Offers;

/// <summary>One cycle of an offer: a bundle of rewards sold for real money a limited number of times.</summary>
public abstract class OfferEvent(GameEventSavegame save) : GameEventBase(save)
{
    public event Action<float>? OnEventTimerTick;

    public event Action? OnIconChange;

    public event Action? OnOfferPurchased;

    /// <summary>The offer is sold out.</summary>
    public event Action? OnSetHiden;

    public ClassicOfferSavegame Record { get; } = Required(save.ClassicOfferSavegame);

    public IReadOnlyList<RewardItemModel> Rewards { get; private set; } = [];

    public IReadOnlyList<RaceSpriteSelect> Icons { get; private set; } = [];

    public int PurchaseLimit { get; private set; }

    /// <summary>The bonus that the popup advertises, in percent.</summary>
    public int Discount { get; private set; }

    /// <summary>Null when the offer was restored without the live-operations data.</summary>
    public ClassicOfferBundle? Bundle { get; private set; }

    /// <summary>When the very first cycle began.</summary>
    public DateTime CurrentStageStart { get; private set; }

    /// <summary>Kept for the record only: an offer is never locked.</summary>
    public UserProgress Threshold => Record.Threshold;

    public int GetTakenCount => Record.TakenCount;

    public int GetAvalivableCount => PurchaseLimit - GetTakenCount;

    public bool IsHiden => Record.IsHiden;

    public float CycleDurationMinutes => Record.DurationMinutes;

    public override bool IsStartSent => Record.StartSent;

    public override void SetStartSend(bool isSent) => Record.SetStartSend(isSent);

    public void InvokeEventTimerTick(float secondsLeft) => OnEventTimerTick?.Invoke(secondsLeft);

    /// <summary>Asks listeners to pick the icon again; which one shows depends on the player's race.</summary>
    public void SetIcon() => OnIconChange?.Invoke();

    public void RequestHideEvent() => OnSetHiden?.Invoke();

    public void PurchaseOffer()
    {
        Record.OfferTaken();
        OnOfferPurchased?.Invoke();
    }

    public void ChangeCycle(DateTime start, DateTime end)
    {
        Save.SetStartTime(start);
        Save.SetEndTime(end);
        (Record.TakenCount, Record.IsHiden) = (0, false);
    }

    public abstract class OfferBuilder<TBuilder, TEvent>(Func<GameEventSavegame, TEvent> create)
        : Builder<TBuilder, TEvent>(create)
        where TBuilder : OfferBuilder<TBuilder, TEvent>
        where TEvent : OfferEvent
    {
        public TBuilder WithIcon(IReadOnlyList<RaceSpriteSelect> icons) => With(offer => offer.Icons = icons);

        public TBuilder WithRewards(IReadOnlyList<RewardItemModel> rewards) => With(offer => offer.Rewards = rewards);

        public TBuilder WithPurchaseLimit(int limit) => With(offer => offer.PurchaseLimit = limit);

        public TBuilder WithDiscount(int discount) => With(offer => offer.Discount = discount);

        public TBuilder WithProduct(ClassicOfferBundle? bundle) => With(offer => offer.Bundle = bundle);

        public TBuilder WithCurrentStageStart(DateTime start) => With(offer => offer.CurrentStageStart = start);
    }
}
