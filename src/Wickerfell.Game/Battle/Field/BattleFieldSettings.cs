using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Geometry;

namespace Wickerfell.Game.Battle.Field;

/// <summary>The geometry of a game mode's field, in world units with the origin at the centre of the screen.</summary>
public sealed class BattleFieldSettings(GameMode gameMode)
{
    /// <summary>How far a base reaches into the field.</summary>
    public const float BASE_COLLIDER_SIZE_X = 0.34f;

    private const float UNIT_SPAWN_Y_CORRECTION = 0.025f;
    private const float BaseXOffset = 0.5f;

    private static readonly Vector2 BaseFrontPowerUpOffset = new(1, 0);
    private static readonly FloatRange YSpawnRange = new(-0.7f, 0.15f);
    private static readonly FloatRange PlayerXSpawnRange = new(0.05f, 0.15f);
    private static readonly FloatRange XDestinationRange = new(-0.3f, 0.6f);

    // Rats have no base to come out of. They start just out of sight, so that whoever chases them stays on the screen.
    private readonly FloatRange _enemyXSpawnRange = gameMode == GameMode.VedoDuzu ? new(0.2f, 0.25f) : PlayerXSpawnRange;
    private Vector2 _halfView;

    /// <summary>The band of the road that warriors keep to.</summary>
    public static FloatRange BattleFieldYRange { get; } = new(-0.8f, 0.4f);

    public GameMode GameMode => gameMode;
    public Vector2 PlayerBasePoint { get; private set; }
    public Vector2 EnemyBasePoint { get; private set; }
    public float PlayerBaseBound => PlayerBasePoint.X + BASE_COLLIDER_SIZE_X;
    public float EnemyBaseBound => EnemyBasePoint.X - BASE_COLLIDER_SIZE_X;
    public Vector2 StrengthPowerUpPosition => PlayerBasePoint + BaseFrontPowerUpOffset;
    public Vector2 PlayerSpawnPoint => new(-_halfView.X - PlayerXSpawnRange.RandomValueInRange, RandomSpawnY);
    public Vector2 EnemySpawnPoint => new(_halfView.X + _enemyXSpawnRange.RandomValueInRange, RandomSpawnY);
    public Vector2 PlayerDestinationPoint => new(XDestinationRange.RandomValueInRange, YSpawnRange.RandomValueInRange);
    public Vector2 EnemyDestinationPoint => new(-XDestinationRange.RandomValueInRange, YSpawnRange.RandomValueInRange);

    private static float RandomSpawnY => YSpawnRange.RandomValueInRange - UNIT_SPAWN_Y_CORRECTION;

    public void Initialize(IWorldCameraService cameraService)
    {
        _halfView = new(cameraService.CameraWidth, cameraService.CameraHeight);
        CalculateBasePoints();
    }

    public Vector2 GetRandomTopPoint() => new(Dice.Range(-_halfView.X, _halfView.X), _halfView.Y);

    public Vector2 GetRandomPointOnFieldWithBaseOffset() =>
        new(Dice.Range(BaseXOffset - _halfView.X, _halfView.X - BaseXOffset), BattleFieldYRange.RandomValueInRange);

    private void CalculateBasePoints() => (PlayerBasePoint, EnemyBasePoint) = (new(-_halfView.X, 0), new(_halfView.X, 0));
}
