/*
 * Evaluates a curve as a weighted sum of its control points, with t running from 0 at the first
 * point to 1 at the last. GetPoint and GetFirstDerivative share Weight, which clamps t, and
 * CalculateCurveLength samples GetPoint.
 */
namespace Wickerfell.Game.Shell.Geometry;

/// <summary>Bezier curves of any degree, given by their control points.</summary>
public static class Bezier
{
    public static Vector2 GetPoint(ReadOnlySpan<Vector2> points, float t)
    {
        // Every projectile measures its cubic anew each frame, so that case is spelled out.
        if (points is [var p0, var p1, var p2, var p3])
        {
            t = Math.Clamp(t, 0, 1);
            var u = 1 - t;
            // The general sum for four points, with 3ut taken out of the two middle terms.
            return u * u * u * p0 + 3 * u * t * (u * p1 + t * p2) + t * t * t * p3;
        }

        var sum = Vector2.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            sum += Weight(points.Length - 1, i, t) * points[i];
        }

        return sum;
    }

    public static Vector2 GetFirstDerivative(ReadOnlySpan<Vector2> points, float t)
    {
        var degree = points.Length - 1;
        var sum = Vector2.Zero;
        for (var i = 0; i < degree; i++)
        {
            // The derivative is a curve one degree lower over the differences between neighbours.
            // Fewer than two points give zero.
            sum += Weight(degree - 1, i, t) * (points[i + 1] - points[i]) * degree;
        }

        return sum;
    }

    public static float BinominalCoefficient(int n, int k)
    {
        long coefficient = k < 0 ? 0 : 1;
        for (var j = 1; j <= k; j++)
        {
            // Multiplying before dividing keeps each step a whole number: for n = 4 and k = 2 it
            // goes 4, then 4 * 3 / 2 = 6.
            coefficient = coefficient * (n - j + 1) / j;
        }

        return coefficient;
    }

    /// <summary>The length of the curve, measured along a line of straight segments.</summary>
    public static float CalculateCurveLength(ReadOnlySpan<Vector2> points, int segments)
    {
        var previous = GetPoint(points, 0);
        var length = 0f;
        for (var i = 1; i <= segments; i++)
        {
            // Straight chords cut corners, so more segments bring the sum closer to the true
            // length from below.
            var current = GetPoint(points, (float)i / segments);
            length += Vector2.Distance(previous, current);
            previous = current;
        }

        return length;
    }

    private static float Weight(int degree, int index, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // Pow(0, 0) is 1, so at t = 0 the first point has the full weight.
        return BinominalCoefficient(degree, index) * MathF.Pow(t, index) * MathF.Pow(1 - t, degree - index);
    }
}
