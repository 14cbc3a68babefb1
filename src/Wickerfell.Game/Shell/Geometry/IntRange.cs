namespace Wickerfell.Game.Shell.Geometry;

/// <summary>A span of whole numbers to draw from at random; <see cref="Max"/> itself never comes up.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public IntRange(int value) : this(value, value) { }

    public float RandomValueInRange => Dice.Range(Min, Max);
}

/// <summary>The sensible limits of an <see cref="IntRange"/> member, for whoever tunes it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IntRangeSliderAttribute(int min, int max) : Attribute
{
    public int Min { get; } = min;
    public int Max { get; } = Math.Max(min, max);
}
