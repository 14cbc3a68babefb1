/*
 * Turns a calendar entry into an event model, leaving to the derived factory what differs by kind.
 * CreateModel checks the content's type, copies the calendar's placement into a new or saved
 * record, and passes it to CreateNew or SynchronizeAndRestore. The other overload of CreateModel
 * and TryCreateWithPendingRewards start from a saved record alone. The remaining protected methods
 * are tools for the derived factories: showcase tokens, cycles, store bundles and models that only
 * carry leftover rewards.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Showcase;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Shell.Clocks;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Scheduling;

/// <summary>What every event factory needs.</summary>
public sealed record GameEventFactoryServices(
    IUserContainer UserContainer, IMyLogger Logger, IIconConfigRepository Icons, RewardItemResolver Rewards, IIAPService Store);

/// <summary>The part of building an event that is the same for every kind: its place on the screen and its showcase.</summary>
public abstract class GameEventFactoryBase<TRemote>(GameEventFactoryServices services) : IGameEventFactory
    where TRemote : ConcreteBaseEvent
{
    protected IUserContainer UserContainer => services.UserContainer;

    protected IMyLogger Logger => services.Logger;

    protected IIconConfigRepository Icons => services.Icons;

    protected RewardItemResolver Rewards => services.Rewards;

    protected ITimelineStateReadonly TimelineState => UserContainer.State.TimelineState;

    public GameEventBase? CreateModel(ActiveEvent remote, GameEventSavegame? save, bool isNew)
    {
        // Content of another kind gives null without a log entry; the pattern also supplies the
        // typed content used below.
        if (remote.GameEvent is not { ConcreteEventBase: TRemote content } definition)
        {
            return null;
        }

        var source = new Source(definition, content, DateTimeOffset.FromUnixTimeSeconds(remote.StartTime).UtcDateTime);
        // A missing save counts as new whatever isNew says, and isNew makes a given save be
        // ignored. Id and name are set only on the new record; a restored one keeps its own.
        if (isNew || save is null)
        {
            return CreateNew(source, Place(new() { Id = definition.IntId, EventName = definition.Name }, source));
        }

        return SynchronizeAndRestore(source, Place(save, source));
    }

    public abstract GameEventBase? CreateModel(GameEventSavegame save);

    /// <summary>
    /// Null means that nothing is left to claim. A kind that can leave rewards behind overrides
    /// this, and CreateCarrier can build its answer.
    /// </summary>
    public virtual GameEventBase? TryCreateWithPendingRewards(GameEventSavegame save) => null;

    /// <summary>
    /// Dividing by a float keeps the fraction: 90 seconds give 1.5 minutes, not 1.
    /// </summary>
    protected static float Minutes(int seconds) => seconds / 60f;

    /// <param name="save">A new record with its common fields already filled.</param>
    protected abstract GameEventBase? CreateNew(Source source, GameEventSavegame save);

    protected abstract GameEventBase? SynchronizeAndRestore(Source source, GameEventSavegame save);

    /// <summary>Whether a restored event has had its showcase.</summary>
    protected virtual bool IsShown(GameEventSavegame save) => save.ShowcaseSave.ShowcaseCondition switch
    {
        ShowcaseCondition.Never => true,
        ShowcaseCondition.OnStart => false,
        _ => save.ShowcaseSave.IsShown,
    };

    protected GameEventShowcaseToken CreateToken(GameEventSavegame save, bool isNew)
    {
        var token = new GameEventShowcaseToken(save.ShowcaseSave);
        // A new event is never marked shown, even under the condition Never. A restored one
        // follows IsShown, which reads the condition from the record, so Place has to run first
        // for a changed calendar setting to count.
        token.SetShown(!isNew && IsShown(save));
        return token;
    }

    /// <summary>
    /// Null for a missing record and for a null or empty list, so a carrier has at least one
    /// reward. The models wrap the saved records, and claims on them therefore reach the save.
    /// </summary>
    protected GameEventBase? CreateCarrier<TBuilder, TEvent>(
        RewardingEvent.RewardingBuilder<TBuilder, TEvent> builder, GameEventSavegame save, IRewardingEventSavegame? record)
        where TBuilder : RewardingEvent.RewardingBuilder<TBuilder, TEvent>
        where TEvent : RewardingEvent =>
        record is { UnclaimedRewards: [_, ..] leftovers }
            ? builder.WithUnclaimedRewards(Rewards.ResolveRewards(leftovers)).WithSave(save).Build()
            : null;

    /// <summary>The cycle that holds the present moment.</summary>
    protected EventCycle GetCycle(string kind, DateTime anchor, int seconds)
    {
        if (seconds <= 0)
        {
            Logger.LogError($"{kind} duration is invalid.");
        }

        // The anchor is the moment from which cycles are counted, so the caller must pass the same
        // one on every start for the cycle number to stay comparable with a saved one.
        var cycle = EventCycle.At(GlobalTime.UtcNow, anchor, TimeSpan.FromSeconds(seconds));
        Log.Info($"[{kind}] Duration: {seconds}s | CyclesPassed: {cycle.Number} | CycleStart: {cycle.Start}");
        Log.Info($"[{kind}] Finish Time: {cycle.End} | Time start : {cycle.Start} | Time Now : {GlobalTime.UtcNow}");
        return cycle;
    }

    /// <summary>
    /// The bundle at the price that applies to the player. A product that the store lacks is looked up again later.
    /// </summary>
    protected TBundle? GetProduct<TBundle>(string kind, IAPItems? item, IAPBundleBase.BundleBuilder<TBundle> builder)
        where TBundle : IAPBundleBase, new()
    {
        // The base price is only a gate here: without its product id there is no bundle, but the
        // id that is sold comes from the conditional prices.
        if (item?.Price?.ProductId is null)
        {
            Log.Warning($"[{kind}] Нет базовой цены или продукта.");
            return null;
        }

        // Only the first price whose condition passes is considered. If its id is null or empty
        // the answer is null, and later prices are not tried.
        if (item.ConditionalPrice.FirstPassing()?.Price?.ProductId is not { Length: > 0 } id)
        {
            Log.Warning($"[{kind}] Условная цена не найдена или productId пустой.");
            return null;
        }

        var product = services.Store.GetProductByID(id);
        // No return here: the bundle is still built with its id and a null product, and the id is
        // what a later lookup needs.
        if (product is null)
        {
            Log.Warning($"[{kind}] Не найден продукт по ID: {id}");
        }

        return builder.WithId(id).WithProduct(product).WithIAP(services.Store).WithItem(item).Build();
    }

    /// <summary>
    /// Changes the given record and returns the same object. For a restored event the calendar's
    /// present values thus replace the saved type, order, panel and slot on each call.
    /// </summary>
    private static GameEventSavegame Place(GameEventSavegame save, Source source)
    {
        var definition = source.Definition;
        save.EventType = source.Content.GameEventType.ToLocal();
        save.SortOrder = definition.SortOrder;
        save.PanelType = definition.GameEventPanel.ToLocal();
        save.SlotType = definition.GameEventSlotType.ToLocal();

        // A sold-out offer has switched its showcase off for the rest of its cycle.
        if (save.ClassicOfferSavegame is not { IsHiden: true })
        {
            save.ShowcaseSave.ShowcaseCondition = definition.ShowcaseCondition.ToLocal();
            save.ShowcaseSave.ShowOrder = definition.ShowOrder;
        }

        return save;
    }

    /// <summary>An entry of the calendar whose content is known to be of this factory's kind.</summary>
    protected sealed record Source(CustomGameEvent Definition, TRemote Content, DateTime ListedSince)
    {
        /// <summary>
        /// Content without a threshold gets the default value of UserProgress.
        /// </summary>
        public UserProgress Threshold => Content.Threshold?.ToLocal() ?? default;
    }
}
