namespace Wickerfell.Tools.Autoplay;

/// <summary>One battle as it was played. The position is counted from 1, as on screen.</summary>
public sealed record BattleRecord(int Timeline, int Age, int Battle, bool IsWon, double Seconds, double EndMinute);
