namespace Wickerfell.Tools.Autoplay;

/// <summary>Something that the autoplayer can be told to do without, to measure what it is worth.</summary>
public enum Habit
{
    Light,
    Medium,
    Heavy,
    Upgrades,
    Cards,
    Skills,
}

/// <summary>One battle as it was played. The position is counted from 1, as on screen.</summary>
public sealed record BattleRecord(int Timeline, int Age, int Battle, bool IsWon, double Seconds, double EndMinute);
