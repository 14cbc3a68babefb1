/*
 * Gives callers a stats popup wrapped in a disposable handle.
 */
using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Progression.Stats;

public interface IStatsPopupProvider
{
    Task<Disposable<StatsPopup>> Load();
}
