using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.Monetization.Processors;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Offers;

/// <summary>Runs one cycle of an offer: hides it once sold out, and completes it when its time is up.</summary>
public sealed class ClassicOfferStrategy(
    ClassicOfferEvent model, IMyLogger logger, ClassicOfferPurchaseProcessor purchaseProcessor)
    : GameEventStrategy<ClassicOfferEvent>(model), ICycleGameEventStrategy
{
    public override void Execute()
    {
        if (CycleExpired)
        {
            logger.Log("[Classic Offer] Cycle expired. Changing cycle...");
            NotifyComplete();
            return;
        }

        logger.Log("[Classic Offer] Cycle still valid. No need to change.");
        logger.Log("[Classic Offer] Initializing event timer...");
        KeepCounting(() => Event.EventTimeLeft, Event.InvokeEventTimerTick, ChangeCycleByTimer);
        purchaseProcessor.Initialize();
        Subscriptions.Add(purchaseProcessor.Dispose);
        Subscriptions.Add(h => Event.OnOfferPurchased += h, h => Event.OnOfferPurchased -= h, OfferPurchased);
        Event.NotifyShowed();
    }

    // Ending early would bring the same cycle back with its purchase limit restored.
    private void ChangeCycleByTimer()
    {
        if (CycleExpired)
        {
            NotifyComplete();
        }
    }

    private void OfferPurchased()
    {
        if (Event.GetAvalivableCount <= 0)
        {
            Event.Record.IsHiden = true;
            Event.Save.ShowcaseSave.ShowcaseCondition = ShowcaseCondition.Never;
            Event.RequestHideEvent();
        }
    }
}
