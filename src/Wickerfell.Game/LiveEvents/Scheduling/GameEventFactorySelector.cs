/*
 * Keeps one factory for each kind of event and forwards every request to the one that matches. For
 * a calendar entry the kind comes from its content, and for a saved record from the type stored in
 * it. FactoryFor is the shared lookup: an unknown kind is logged there and becomes null, which the
 * callers pass on. Null can also come from the factory itself, so callers can't take it as proof
 * of an unknown kind.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.LiveEvents.Scheduling;

/// <summary>Hands a remote event or a saved record to the factory of its kind.</summary>
public sealed class GameEventFactorySelector
{
    private readonly Dictionary<GameEventType, IGameEventFactory> _factories;
    private readonly IMyLogger _logger;

    public GameEventFactorySelector(
        ILiveOpsSDKService liveOpsService,
        ILiveOps liveOps,
        IUserContainer userContainer,
        IConfigRepository config,
        IMyLogger logger,
        RewardItemResolver resolver,
        IIAPService iapService,
        LoadingOperationFactory operations)
    {
        // The five factories share this one bundle of services; what a single kind needs beyond it
        // is passed to its constructor separately.
        var services = new GameEventFactoryServices(userContainer, logger, config.IconConfigRepository, resolver, iapService);
        _logger = logger;
        _factories = new()
        {
            [GameEventType.DailyQuest] = new DailyQuestEventFactory(services, new(resolver, userContainer, services.Icons)),
            [GameEventType.ClassicOffer] = new ClassicOfferEventFactory(services, liveOpsService),
            [GameEventType.BattlePass] = new BattlePassEventFactory(services, liveOps),
            [GameEventType.RiviDedi] = new RiviDediEventFactory(services, new(userContainer, operations)),
            [GameEventType.FortuneWheel] = new FortuneWheelEventFactory(services),
        };
    }

    /// <summary>Without a save, the event is a new one.</summary>
    public GameEventBase? Create(ActiveEvent remote, GameEventSavegame? save = null)
    {
        // Both a missing game event and one without content end here, and the log message tells
        // them apart.
        if (remote.GameEvent?.ConcreteEventBase is not { } content)
        {
            _logger.LogError(remote.GameEvent is null ? "Remote event must be a CustomGameEvent" : "Concrete event is null");
            return null;
        }

        // The content's type decides even when a save is given, so a save whose stored type
        // differs still goes to the factory of the calendar's kind.
        return FactoryFor(content.GameEventType.ToLocal(), "type")?.CreateModel(remote, save, isNew: save is null);
    }

    /// <summary>
    /// Relies on the type that was written into the record when it was last placed from the
    /// calendar, as there is no remote content to ask.
    /// </summary>
    public GameEventBase? Create(GameEventSavegame save) => FactoryFor(save.EventType, "event type")?.CreateModel(save);

    public GameEventBase? TryCreateWithPendingRewards(GameEventSavegame save) =>
        FactoryFor(save.EventType, "event type")?.TryCreateWithPendingRewards(save);

    private IGameEventFactory? FactoryFor(GameEventType type, string wording)
    {
        if (!_factories.TryGetValue(type, out var factory))
        {
            // A failed lookup leaves factory null, so the method logs and then returns that null.
            // The wording only tells the log whether a calendar entry or a saved record asked.
            _logger.LogError($"No factory registered for {wording} {type}");
        }

        return factory;
    }
}
