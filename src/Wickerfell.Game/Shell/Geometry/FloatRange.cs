namespace Wickerfell.Game.Shell.Geometry;

/// <summary>A span of values to draw from at random; both ends can come up.</summary>
public record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value) { }

    public readonly float RandomValueInRange => Dice.Range(Min, Max);

    public void Clamp(float rangeMin, float rangeMax)
    {
        Min = Math.Clamp(Min, rangeMin, rangeMax);
        Max = Math.Max(Min, Math.Clamp(Max, rangeMin, rangeMax));
    }
}

/// <summary>The sensible limits of a <see cref="FloatRange"/> member, for whoever tunes it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FloatRangeSliderAttribute(float min, float max) : Attribute
{
    public float Min { get; } = min;
    public float Max { get; } = Math.Max(min, max);
}
