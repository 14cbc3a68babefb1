namespace Wickerfell.Game.State.Progress;

public interface IBattleStatisticsReadonly
{
    event Action? CompletedBattlesCountChanged;

    int BattlesCompleted { get; }
}

/// <summary>How many battles the player has finished, won or lost.</summary>
public sealed class BattleStatistics : IBattleStatisticsReadonly
{
    private bool _isUntold;

    public event Action? CompletedBattlesCountChanged;

    public int BattlesCompleted { get; set; }

    public void AddCompletedBattle()
    {
        KeepCompletedBattle();
        TellKept();
    }

    /// <summary>
    /// Counts the battle with no word to the listeners until <see cref="TellKept"/>: the count is kept in the save of the
    /// battle's result, and told once the result has decided what it offers.
    /// </summary>
    public void KeepCompletedBattle() => (BattlesCompleted, _isUntold) = (BattlesCompleted + 1, true);

    public void TellKept()
    {
        if (_isUntold)
        {
            _isUntold = false;
            CompletedBattlesCountChanged?.Invoke();
        }
    }
}
