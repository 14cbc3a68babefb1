/*
 * Chooses a presenter class by the model's runtime class and has the container build it, passing
 * the model and view along while the presenter's other constructor parameters come from the
 * container.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Offers;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>Builds the presenter of an event's entry.</summary>
public sealed class GameEventPresenterFactory(Container container)
{
    /// <summary>
    /// A new event class needs its own arm here, or creating its entry throws
    /// NotSupportedException. The result is not yet initialized; GameEventListPresenter stores it
    /// and then calls Initialize.
    /// </summary>
    public GameEventPresenterBase CreatePresenter(GameEventBase model, GameEventView view) => model switch
    {
        DailyQuestEvent => container.Instantiate<DailyQuestPresenter>(model, view),
        ClassicOfferEvent => container.Instantiate<ClassicOfferPresenter>(model, view),
        BattlePassEvent => container.Instantiate<BattlePassPresenter>(model, view),
        RiviDediEvent => container.Instantiate<RiviDediPresenter>(model, view),
        FortuneWheelEvent => container.Instantiate<FortuneWheelPresenter>(model, view),
        _ => throw new NotSupportedException($"No presenter registered for event type {model.GetType().Name}"),
    };
}
