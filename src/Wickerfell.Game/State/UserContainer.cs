/*
 * Serves as the shared access point to the account, the configuration and the state handlers. The
 * constructor gives each handler this container and not a state, so handlers can exist before an
 * account does and look the current one up when they work. Config and State must be set before
 * they are read, as both getters throw while empty. Save requests are only passed on as an event,
 * and a subscriber does the writing.
 */
using Wickerfell.Game.Config;
using Wickerfell.Game.State.Handlers;

namespace Wickerfell.Game.State;

/// <summary>Owns the live account and configuration for the whole run, and the handlers that change the account.</summary>
public sealed class UserContainer : IUserContainer, ISaveGameTrigger
{
    private UserAccountState? _state;

    /// <summary>
    /// Neither State nor GameConfig is set while this runs, so a handler that read either in its
    /// own constructor would throw.
    /// </summary>
    public UserContainer()
    {
        TimelineStateHandler = new TimelineStateHandler(this);
        AnalyticsStateHandler = new AnalyticsStateHandler(this);
        UpgradeStateHandler = new UpgradeStateHandler(this);
        PurchaseStateHandler = new PurchaseStateHandler(this);
        FreeGemsPackStateHandler = new FreeGemsPackStateHandler(this);
        FoodBoostStateHandler = new FoodBoostStateHandler(this);
        BattleSpeedStateHandler = new BattleSpeedStateHandler(this);
        TutorialStateHandler = new TutorialStateHandler(this);
        DailyTaskStateHandler = new DailyTaskStateHandler(this);
        AdsGemsPackStateHandler = new AdsGemsPackStateHandler(this);
        DungeonsStateHandler = new DungeonsStateHandler(this);
        FortuneWheelStateHandler = new FortuneWheelStateHandler(this);
        EventsStateHandler = new EventsStateHandler(this);
        TimeStateHandler = new TimeStateHandler(this);
    }

    public event Action<bool>? SaveGameRequested;

    /// <summary>
    /// Lets a caller test for an account without setting off the exception in State.
    /// </summary>
    public bool HasState => _state is not null;

    public UserAccountState State
    {
        get => _state ?? throw new InvalidOperationException("The account was read before the login step.");
        // Replacing the account raises no event, and handlers subscribed to parts of the old one
        // stay on the old objects.
        set => _state = value;
    }

    public GameConfig GameConfig
    {
        // A missing configuration fails here with a clear message and not later as a null
        // reference.
        get => field ?? throw new InvalidOperationException("The configuration was read before it was loaded.");
        set;
    }

    public ITimelineStateHandler TimelineStateHandler { get; }
    public IAnalyticsStateHandler AnalyticsStateHandler { get; }
    public IUpgradeStateHandler UpgradeStateHandler { get; }
    public IPurchaseStateHandler PurchaseStateHandler { get; }
    public IFoodBoostStateHandler FoodBoostStateHandler { get; }
    public IBattleSpeedStateHandler BattleSpeedStateHandler { get; }
    public ITutorialStateHandler TutorialStateHandler { get; }
    public IDailyTaskStateHandler DailyTaskStateHandler { get; }
    public IAdsGemsPackStateHandler AdsGemsPackStateHandler { get; }
    public IFreeGemsPackStateHandler FreeGemsPackStateHandler { get; }
    public IDungeonsStateHandler DungeonsStateHandler { get; }
    public IFortuneWheelStateHandler FortuneWheelStateHandler { get; }
    public IEventsStateHandler EventsStateHandler { get; }
    public ITimeStateHandler TimeStateHandler { get; }

    /// <summary>
    /// Does nothing when there is no subscriber. The flag is handed on unchanged for the subscriber
    /// to act on.
    /// </summary>
    public void RequestSaveGame(bool isDebounced = false) => SaveGameRequested?.Invoke(isDebounced);
}
