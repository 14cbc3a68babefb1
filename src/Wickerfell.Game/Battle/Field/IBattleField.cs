using Wickerfell.Game.Battle.PickUps;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Battle.Field;

/// <summary>The battlefield as skills and other battle services see it.</summary>
public interface IBattleField
{
    IUnitSpawner PlayerUnitSpawner { get; }
    IUnitSpawner EnemyUnitSpawner { get; }
    IPickUpProxy PickUpSpawner { get; }
    IVFXProxy VFXProxy { get; }
    BattleFieldSettings Settings { get; }
}

/// <summary>Where things appear and where they head. A spawn point is drawn anew at every read.</summary>
public interface IBattlefieldPointsProvider
{
    Vector2 PlayerSpawnPoint { get; }
    Vector2 EnemySpawnPoint { get; }
    Vector2 EnemyDestinationPoint { get; }
    Vector2 PlayerDestinationPoint { get; }
    Vector2 PlayerBaseSpawnPoint { get; }
    Vector2 EnemyBaseSpawnPoint { get; }
}
