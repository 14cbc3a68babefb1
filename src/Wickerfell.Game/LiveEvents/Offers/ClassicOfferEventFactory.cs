/*
 * Turns an offer's live-operations content and its save record into a ClassicOfferEvent. A new or
 * resynchronized offer first goes through Synchronize, which copies the remote values into the
 * record, and then through BuildEvent, which sets up the model from that record. CreateModel skips
 * the first step and works from the save alone, so its offer has no bundle. Because BuildEvent
 * reads the limit, discount and rewards from the record, synchronizing has to come first.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Scheduling;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Offers;

/// <summary>Builds offers. A record stands for one cycle: its dates and its rewards never change once it is made.</summary>
public sealed class ClassicOfferEventFactory(GameEventFactoryServices services, ILiveOpsSDKService liveOps)
    : GameEventFactoryBase<ClassicOfferB>(services)
{
    private const string Kind = "ClassicOffer";

    public override GameEventBase? CreateModel(GameEventSavegame save) => BuildEvent(save, bundle: null, isNew: false);

    protected override GameEventBase? CreateNew(Source source, GameEventSavegame save)
    {
        (_, save.StartDateUtc, save.EndDateUtc) = GetCycle(Kind, source.Content.StartTime, source.Content.EventDuration);
        Synchronize(source, save);
        return BuildEvent(save, GetProduct(source), isNew: true);
    }

    protected override GameEventBase? SynchronizeAndRestore(Source source, GameEventSavegame save)
    {
        Synchronize(source, save);
        return BuildEvent(save, GetProduct(source), isNew: false);
    }

    private static void Synchronize(Source source, GameEventSavegame save)
    {
        var remote = source.Content;
        // The rewards and the threshold are filled in only when the save has no offer record yet,
        // so a later synchronization keeps what the player was first given. The assignments below
        // run each time and follow the remote data.
        var offer = save.ClassicOfferSavegame ??= new()
        {
            RewardsCollection = RewardRecords.CreateRewardsFromConditionalList(remote.ConditionalRewards),
            Threshold = source.Threshold,
        };
        save.EventName = source.Definition.Name;
        // Stores one id, or an empty list when the content has no product. BuildEvent uses this id
        // to find the store item again, even when only the save is at hand.
        save.Offers = remote.IAP is { } item ? [item.IntId] : [];
        offer.DurationMinutes = Minutes(remote.EventDuration);
        offer.CurrentStageStart = remote.StartTime;
        offer.Discount = remote.Discount;
        offer.PurchaseLimit = remote.PurchaseLimit;
    }

    private ClassicOfferBundle? GetProduct(Source source) =>
        GetProduct(Kind, source.Content.IAP, new ClassicOfferBundle.Builder());

    /// <summary>
    /// Gives null when the save holds no offer record. If several store items share the saved id,
    /// the last one listed is used.
    /// </summary>
    private ClassicOfferEvent? BuildEvent(GameEventSavegame save, ClassicOfferBundle? bundle, bool isNew) =>
        save.ClassicOfferSavegame is not { } offer ? null : new ClassicOfferEvent.ClassicOfferBuilder()
            .WithId(save.Id)
            .WithIcon(Icons.GetEventIconsFor(typeof(ClassicOfferEvent)))
            .WithSave(save)
            .WithRewards(Rewards.ResolveRewardsCollection(offer.RewardsCollection).RewardItems)
            .WithName(save.EventName)
            .WithPurchaseLimit(offer.PurchaseLimit)
            .WithProduct(bundle)
            .WithCurrentStageStart(offer.CurrentStageStart)
            .WithDiscount(offer.Discount)
            .WithShowcaseToken(CreateToken(save, isNew))
            .WithProductsNew(liveOps.GetEventIAPs().LastOrDefault(item => item.IntId == save.Offers.FirstOrDefault()))
            .Build();
}
