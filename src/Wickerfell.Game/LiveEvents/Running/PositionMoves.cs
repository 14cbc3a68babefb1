using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.LiveEvents.Running;

public static class PositionMoves
{
    /// <summary>
    /// Follows every evolution and every travel the moment the position moves, before the position's own save, so that
    /// what the handler changes reaches the file in the same write as the new age. The router hears of a move only once
    /// the new age's icons are loaded, and a save that came later could be lost to a kill.
    /// </summary>
    public static void AddMoves(this Subscriptions subscriptions, ITimelineStateReadonly position, Action handler)
    {
        subscriptions.Add(h => position.NextAgeOpened += h, h => position.NextAgeOpened -= h, handler);
        subscriptions.Add(h => position.PreviousAgeOpened += h, h => position.PreviousAgeOpened -= h, handler);
        subscriptions.Add(h => position.NextTimelineOpened += h, h => position.NextTimelineOpened -= h, handler);
        subscriptions.Add(h => position.PreviousTimelineOpened += h, h => position.PreviousTimelineOpened -= h, handler);
    }
}
