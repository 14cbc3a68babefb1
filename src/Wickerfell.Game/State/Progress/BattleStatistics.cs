namespace Wickerfell.Game.State.Progress;

public interface IBattleStatisticsReadonly
{
    event Action? CompletedBattlesCountChanged;

    int BattlesCompleted { get; }
}

/// <summary>How many battles the player has finished, won or lost.</summary>
public sealed class BattleStatistics : IBattleStatisticsReadonly
{
    public event Action? CompletedBattlesCountChanged;

    public int BattlesCompleted { get; set; }

    public void AddCompletedBattle()
    {
        BattlesCompleted++;
        CompletedBattlesCountChanged?.Invoke();
    }
}
