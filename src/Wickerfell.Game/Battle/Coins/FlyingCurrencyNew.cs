namespace Wickerfell.Game.Battle.Coins;

/// <summary>A spray of one currency that bursts out and is then drawn into its counter.</summary>
public sealed class FlyingCurrencyNew(Node node, Sprite icon, int count) : CurrencyVfx(node)
{
    public ParticleEmitter Particles { get; } = new(node, new ParticleSettings(icon)
    {
        Burst = count,
        Lifetime = (1f, 1.6f),
        Speed = (300, 1300),
        Drag = 5,
        Size = (76, 100),
        Rotation = (-25, 25),
        SizeOverLife = new((0, 0.2f), (0.12f, 1), (0.8f, 1), (1, 0.7f)),
    });

    /// <param name="position">From the centre of the screen.</param>
    public void Initialize(Vector2 position, ParticleAttractor attractor)
    {
        Position = position;
        attractor.Add(Particles);
        Particles.Play();
    }
}
