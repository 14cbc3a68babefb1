namespace Wickerfell.Game.Config.Economy;

/// <summary>A speed at which battles can run, and for how many seconds.</summary>
public sealed class BattleSpeedConfig
{
    public int Id { get; init; }
    public float SpeedFactor { get; init; }
    public float Duration { get; init; }
}
