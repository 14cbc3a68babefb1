namespace Wickerfell.Game.Battle.Looks;

/// <summary>
/// One kind of particle in a burst. Lengths are world units, and a pair is the range that each particle draws from.
/// </summary>
public sealed record BurstLayer(string Sprite, int Count, float[] Size, float Lifetime)
{
    public Color[] Colors { get; init; } = [Color.White];
    public float[] Speed { get; init; } = [0, 0];
    public float[] Direction { get; init; } = [0, 360];
    public float Gravity { get; init; }
}

/// <summary>A muzzle flash, which points along +x, or an explosion.</summary>
public sealed record BurstLook(IReadOnlyList<BurstLayer> Layers);

/// <summary>Shows a <see cref="BurstLook"/>. It runs on the engine's clock and leaves nothing behind.</summary>
public sealed class Burst(Node node, BurstLook look) : Component(node)
{
    private static readonly Curve Flare = new((0, 0.6f), (0.3f, 1), (1, 0)) { Smooth = true };

    private readonly List<ParticleEmitter> _emitters =
        [.. look.Layers.Select(layer => new ParticleEmitter(node, Settings(layer)))];

    public float Duration { get; } = look.Layers.Max(layer => layer.Lifetime);

    public void Play() => _emitters.ForEach(static emitter => emitter.Play());

    private static ParticleSettings Settings(BurstLayer layer) => new(Art.Sprite(layer.Sprite))
    {
        Burst = layer.Count,
        Lifetime = layer.Lifetime,
        Size = (layer.Size[0], layer.Size[1]),
        Speed = (layer.Speed[0], layer.Speed[1]),
        Direction = (layer.Direction[0], layer.Direction[1]),
        Gravity = new(0, -layer.Gravity),
        Drag = 3,
        Colors = layer.Colors,
        SizeOverLife = Flare,
    };
}
