namespace Wickerfell.Game.Battle.Hub;

public interface IBattleSpeedManager
{
    float CurrentSpeedFactor { get; }
}

/// <summary>The speed factor that newly spawned warriors and projectiles start with.</summary>
public sealed class BattleSpeedManager : IBattleSpeedManager
{
    public float CurrentSpeedFactor => 1f;
}
