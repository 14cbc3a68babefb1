namespace Wickerfell.Game.State.Progress;

/// <summary>A place in the campaign, each number counting from 1. Events use it as the place where they open.</summary>
public record struct UserProgress(int TimelineNumber, int AgeNumber, int MaxBattleNumber);
