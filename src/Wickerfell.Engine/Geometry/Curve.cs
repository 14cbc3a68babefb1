namespace Wickerfell.Engine.Geometry;

/// <summary>A value over time, through keys in rising order of time; flat before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Eases in and out of every key instead of running straight between them.</summary>
    public bool Smooth { get; init; }

    public float Duration => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var t = MathX.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Smooth ? MathX.SmoothStep(t) : t);
            }
        }

        return keys[^1].Value;
    }
}
