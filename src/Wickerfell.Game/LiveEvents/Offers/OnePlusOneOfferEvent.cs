using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Offers;

/// <summary>A buy-one-get-one offer. No factory builds it yet, so the calendar must not list one.</summary>
public sealed class OnePlusOneOfferEvent(GameEventSavegame save) : OfferEvent(save)
{
    public sealed class OnePlusOneOfferBuilder() : OfferBuilder<OnePlusOneOfferBuilder, OnePlusOneOfferEvent>(save => new(save));
}
