/*
 * Puts two emitters on one node, a single long glow and a short burst of three sparks. Initialize
 * places the effect, plays the glow and subscribes to an attractor, and each arrival reported by
 * it plays the sparks. Disabling the effect ends the subscription, so it needs another Initialize
 * before it sparks again.
 */
namespace Wickerfell.Game.Battle.Coins;

/// <summary>A glow on a counter's icon that throws sparks whenever a piece of a spray arrives.</summary>
public sealed class AttractedCurrencyVfx : CurrencyVfx
{
    private readonly ParticleEmitter _particleGlow;
    private readonly ParticleEmitter _particleSplash;
    private ParticleAttractor? _attractor;

    public AttractedCurrencyVfx(Node node, Color color) : base(node)
    {
        _particleGlow = new(node, new ParticleSettings(Art.Sprite("effects/glow"))
        {
            Burst = 1,
            Lifetime = 2,
            Size = 220,
            Colors = [color],
            AlphaOverLife = new((0.3f, 0), (0.6f, 0.55f), (1, 0)),
        });
        _particleSplash = new(node, new ParticleSettings(Art.Sprite("effects/sparkle"))
        {
            Burst = 3,
            Lifetime = 0.4f,
            Speed = (200, 380),
            Drag = 3,
            Size = (28, 48),
            Colors = [color, Color.White],
            SizeOverLife = Curve.Linear(1, 0),
        });
    }

    public void Initialize(Vector2 position, ParticleAttractor attractor)
    {
        Position = position;
        _particleGlow.Play();
        _attractor = attractor;
        attractor.Attracted += PlaySplash;
    }

    /// <summary>
    /// An effect disabled before Initialize has no attractor, and then this does nothing.
    /// </summary>
    protected override void OnDisabled() => _attractor?.Attracted -= PlaySplash;

    private void PlaySplash() => _particleSplash.Play();
}
