using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Particles;

/// <summary>A range from which each particle draws its own value. A plain number is that value for all.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Dice.Range(Min, Max);
}

/// <summary>
/// What an emitter throws and how it flies. Lengths are in the emitter's space: pixels on a canvas, units in the world.
/// </summary>
public sealed record ParticleSettings(params IReadOnlyList<Sprite> Sprites)
{
    /// <summary>How many leave at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the emitter in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>A factor over a particle's life, which runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve? AlphaOverLife { get; init; }
}
