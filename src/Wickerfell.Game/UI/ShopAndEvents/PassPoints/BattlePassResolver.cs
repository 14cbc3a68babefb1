/*
 * Holds the pass given to SetEvent and passes a cheat of 100 experience on to it; while none is
 * held, the null-conditional calls do nothing.
 */
using Wickerfell.Game.LiveEvents.Passes;

namespace Wickerfell.Game.UI.ShopAndEvents.PassPoints;

/// <summary>The developer panel's way to the running battle pass.</summary>
public sealed class BattlePassResolver
{
    private BattlePassEvent? _event;

    public void SetEvent(BattlePassEvent pass) => _event = pass;

    public void UnSetEvent(BattlePassEvent pass) => _event = null;

    public void TryAdd100XPByCheat()
    {
        _event?.AddExp(100);
        _event?.ImitateBPPoints();
    }
}
