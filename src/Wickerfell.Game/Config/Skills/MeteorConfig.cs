/*
 * Holds the settings of one meteor and draws its random scale, speed and spin from them, anew on
 * each call.
 */
using Wickerfell.Game.Shell.Geometry;

namespace Wickerfell.Game.Config.Skills;

/// <summary>How a single meteor flies, looks and lands.</summary>
public sealed class MeteorConfig
{
    public FloatRange ScaleRange { get; init; } = new(0.5f, 1);
    public FloatRange SpeedRange { get; init; } = new(3, 6);
    public FloatRange RotationSpeedRange { get; init; } = new(300, 500);
    public FloatRange Clockwise { get; init; } = new(-1, 1);
    public float DamageRadius { get; init; } = 0.3f;
    public string PrefabKey { get; init; } = "Meteor";
    public string ExplosionKey { get; init; } = "MeteorExplosion";
    public AudioClip? ExplodeSound { get; init; }
    public float ShakeDurationMagnitude { get; init; } = 0.2f;
    public float ShakeDuration { get; init; } = 0.5f;

    /// <summary>
    /// A single draw sizes the whole vector, so both axes scale alike.
    /// </summary>
    public Vector2 GetRandomScale() => new(ScaleRange.RandomValueInRange);

    public float GetRandomSpeed() => SpeedRange.RandomValueInRange;

    public float GetRandomRotationSpeed() => RotationSpeedRange.RandomValueInRange;

    /// <summary>
    /// Only the sign of the draw counts: a negative one gives true, zero or more gives false.
    /// </summary>
    public bool GetRotationDirection() => Clockwise.RandomValueInRange < 0;
}
