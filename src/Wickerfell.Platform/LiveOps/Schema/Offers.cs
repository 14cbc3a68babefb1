namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>A product that is on sale in repeating cycles.</summary>
public abstract class OfferEventB : ConcreteBaseEvent
{
    public IAPItems? IAP { get; init; }

    /// <summary>The start of the first cycle, UTC.</summary>
    public DateTime StartTime { get; init; }

    /// <summary>The length of one cycle, in seconds.</summary>
    public int EventDuration { get; init; }

    /// <summary>The bonus percentage shown on the offer.</summary>
    public int Discount { get; init; }
}

public sealed class ClassicOfferB : OfferEventB
{
    public IReadOnlyList<ConditionalRewardList> ConditionalRewards { get; init; } = [];

    public int PurchaseLimit { get; init; }
}

public sealed class OnePlusOneOfferB : OfferEventB
{
    public OnePlusOneReward? Rewards { get; init; }
}
