using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>Counts every battle that ended, however it ended.</summary>
public sealed class BattleStatisticsController(IUserContainer userContainer) : IEndBattleListener
{
    private BattleStatistics Statistics => userContainer.State.BattleStatistics;

    /// <summary>Counts the battle without a word, for the save of its result.</summary>
    public void Keep() => Statistics.KeepCompletedBattle();

    /// <summary>
    /// Tells the count that the mode kept. The mode hears of the end first, so the result popup decides what it offers on
    /// the count from before the battle, and the count's listeners hear of this one after that.
    /// </summary>
    public void OnEndBattle(GameResultType result, bool wasExit) => Statistics.TellKept();
}
