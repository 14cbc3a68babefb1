namespace Wickerfell.Game.State.Activity;

/// <summary>Which daily-quest cycle the player is in, for the reports.</summary>
public sealed class GameEventAnalyticsSavegame
{
    public int CountDailyQuestCycle { get; set; } = 1;

    public void AddDailyQuestCycle() => CountDailyQuestCycle++;
}
