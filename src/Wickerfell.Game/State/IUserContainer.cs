using Wickerfell.Game.Config;
using Wickerfell.Game.State.Handlers;

namespace Wickerfell.Game.State;

/// <summary>The one way to the player's data and the loaded configuration.</summary>
public interface IUserContainer
{
    /// <summary>False until the login step has stored an account; <see cref="State"/> cannot be read before.</summary>
    bool HasState { get; }

    UserAccountState State { get; set; }
    GameConfig GameConfig { get; set; }
    ITimelineStateHandler TimelineStateHandler { get; }
    IAnalyticsStateHandler AnalyticsStateHandler { get; }
    IUpgradeStateHandler UpgradeStateHandler { get; }
    IPurchaseStateHandler PurchaseStateHandler { get; }
    IFoodBoostStateHandler FoodBoostStateHandler { get; }
    IBattleSpeedStateHandler BattleSpeedStateHandler { get; }
    ITutorialStateHandler TutorialStateHandler { get; }
    IDailyTaskStateHandler DailyTaskStateHandler { get; }
    IAdsGemsPackStateHandler AdsGemsPackStateHandler { get; }
    IFreeGemsPackStateHandler FreeGemsPackStateHandler { get; }
    IDungeonsStateHandler DungeonsStateHandler { get; }
    IFortuneWheelStateHandler FortuneWheelStateHandler { get; }
    IEventsStateHandler EventsStateHandler { get; }
    ITimeStateHandler TimeStateHandler { get; }

    void RequestSaveGame(bool isDebounced = false);
}
