using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Animation;

/// <summary>
/// How far a bone is from the way it was drawn. Lengths are the rig's pixels, and turns are about the bone's pivot.
/// </summary>
public record struct BonePose(Vector2 Offset, float Turn, Vector2 Scale, float Alpha)
{
    public static BonePose Rest => new(Vector2.Zero, 0, Vector2.One, 1);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        from.Turn + MathX.DeltaAngle(from.Turn, to.Turn) * t,
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));
}
