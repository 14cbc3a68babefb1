/*
 * Ties the claim popups to the start-battle screen. The screen callbacks keep two flags, and only
 * when both are set are the strategies executed. Events that arrive later go through Start, which
 * applies the same test. Closing the screen dismisses the popups but keeps the strategies, so the
 * next opening can offer the leftovers again.
 */
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Running;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.LiveEvents.Pending;

/// <summary>Offers each event's leftovers in a claim popup, but only while the start-battle screen is in front.</summary>
public sealed class GameEventPendingRewardShower(GameEventContainer container, GameEventStrategyFactory factory)
    : PendingRewardService<IGameEventPendingRewardShowStrategy>(container), IGameScreenListener<IStartBattleScreen>
{
    private bool _isBattleScreenOpened;
    private bool _isBattleScreenActive;

    private bool CanShow => _isBattleScreenOpened && _isBattleScreenActive;

    public void OnScreenOpened(IStartBattleScreen screen)
    {
        _isBattleScreenOpened = true;
        OnScreenActiveChanged(screen, true);
    }

    public void OnScreenActiveChanged(IStartBattleScreen screen, bool isActive)
    {
        _isBattleScreenActive = isActive;
        // Losing the front only stops new popups; those already open stay until the screen closes.
        // Becoming active again is harmless, since Execute ignores a strategy that is already
        // showing.
        foreach (var strategy in CanShow ? Strategies : [])
        {
            strategy.Execute();
        }
    }

    public void OnScreenClosed(IStartBattleScreen screen)
    {
        _isBattleScreenOpened = false;
        foreach (var strategy in Strategies)
        {
            strategy.UnExecute();
            strategy.Cleanup();
        }
    }

    /// <summary>
    /// May follow OnScreenClosed for the same screen; the second pass finds nothing left to cancel.
    /// </summary>
    public void OnScreenDisposed(IStartBattleScreen screen) => OnScreenClosed(screen);

    protected override IGameEventPendingRewardShowStrategy? Create(GameEventBase model) =>
        factory.GetPendingRewardShowStrategy(model);

    protected override void Start(IGameEventPendingRewardShowStrategy strategy, GameEventGroup group)
    {
        if (CanShow)
        {
            strategy.Execute();
        }
    }

    protected override void Release(IGameEventPendingRewardShowStrategy strategy) => strategy.Cleanup();
}
