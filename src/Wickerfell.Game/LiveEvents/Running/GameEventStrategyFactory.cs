/*
 * Matches an event model by its runtime class and asks the container for the object that serves
 * it, handing the model over as an explicit argument. The four public operations are independent:
 * one runs the event, two deal with pending rewards and one tracks. Daily quests and classic
 * offers need helpers of their own, which private methods build first and pass along. A new kind
 * of event needs an arm in each switch that should serve it, since a missing arm yields null and
 * not an error.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Pending;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.LiveEvents.Tracking;
using Wickerfell.Game.Monetization.Processors;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>Builds the objects that serve one event. Each operation answers null for a kind of event that has none.</summary>
public sealed class GameEventStrategyFactory(Container container)
{
    public IGameEventStrategy? GetStrategy(GameEventBase model) => model switch
    {
        DailyQuestEvent quest => CreateDailyQuestStrategy(quest),
        ClassicOfferEvent offer => container.Instantiate<ClassicOfferStrategy>(model, CreateClassicOfferPurchaseProcessor(offer)),
        BattlePassEvent => container.Instantiate<BattlePassStrategy>(model),
        RiviDediEvent => container.Instantiate<RiviDediStrategy>(model),
        FortuneWheelEvent => container.Instantiate<FortuneWheelStrategy>(model),
        _ => null,
    };

    /// <summary>
    /// Classic offers and fortune wheels have no arm here or in the show switch below, so a caller
    /// must expect null for them from both.
    /// </summary>
    public IGameEventPendingRewardGrantStrategy? GetPendingRewardGrantStrategy(GameEventBase model) => model switch
    {
        DailyQuestEvent => container.Instantiate<DailyQuestPendingRewardGrantStrategy>(model),
        BattlePassEvent => container.Instantiate<BattlePassPendingRewardGrantStrategy>(model),
        RiviDediEvent => container.Instantiate<RiviDediPendingRewardGrantStrategy>(model),
        _ => null,
    };

    public IGameEventPendingRewardShowStrategy? GetPendingRewardShowStrategy(GameEventBase model) => model switch
    {
        DailyQuestEvent => container.Instantiate<DailyQuestPendingRewardShowStrategy>(model),
        BattlePassEvent => container.Instantiate<BattlePassPendingRewardShowStrategy>(model),
        RiviDediEvent => container.Instantiate<RiviDediPendingRewardShowStrategy>(model),
        _ => null,
    };

    public IGameEventTracker? GetTracker(GameEventBase model) => model switch
    {
        DailyQuestEvent => container.Instantiate<DailyQuestTracker>(model),
        BattlePassEvent => container.Instantiate<BattlePassTracker>(model),
        RiviDediEvent => container.Instantiate<RiviDediTracker>(model),
        FortuneWheelEvent => container.Instantiate<FortuneWheelTracker>(model),
        ClassicOfferEvent => container.Instantiate<ClassicOfferTracker>(model),
        _ => null,
    };

    private DailyQuestStrategy CreateDailyQuestStrategy(DailyQuestEvent quest)
    {
        // The strategy and its task factory must work with the same DelayedGrants, so it is made
        // once here and passed to both by hand; if each asked the container, they could end up
        // with different instances.
        var grants = container.Instantiate<DelayedGrants>(quest);
        return container.Instantiate<DailyQuestStrategy>(quest, grants, CreateDailyQuestTaskFactory(grants));
    }

    private DailyQuestTaskStrategyFactory CreateDailyQuestTaskFactory(DelayedGrants grants) =>
        container.Instantiate<DailyQuestTaskStrategyFactory>(grants);

    private ClassicOfferPurchaseProcessor CreateClassicOfferPurchaseProcessor(ClassicOfferEvent offer) =>
        container.Instantiate<ClassicOfferPurchaseProcessor>(offer);
}
