using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>Counts every battle that ended, however it ended.</summary>
public sealed class BattleStatisticsController(IUserContainer userContainer) : IEndBattleListener
{
    public void OnEndBattle(GameResultType result, bool wasExit) => userContainer.State.BattleStatistics.AddCompletedBattle();
}
