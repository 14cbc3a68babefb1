namespace Wickerfell.Engine.Physics;

/// <summary>An upright box with rounded corners: a circle has no box, and a box has no radius.</summary>
public readonly record struct Shape(Vector2 HalfSize, float Radius)
{
    public static Shape Circle(float radius) => new(Vector2.Zero, radius);

    public static Shape Box(float width, float height) => new(new Vector2(width, height) / 2, 0);

    /// <param name="apart">From the centre of either shape to the centre of the other.</param>
    public bool Overlaps(in Shape other, Vector2 apart)
    {
        var gap = Vector2.MaxNative(Vector2.Abs(apart) - HalfSize - other.HalfSize, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
