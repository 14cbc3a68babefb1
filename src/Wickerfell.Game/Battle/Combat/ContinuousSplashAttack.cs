/*
 * Damages up to three bodies around the target at every blow, while one sound emitter is kept
 * going from blow to blow and stopped when a blow finds no victim.
 */
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>A jet that scorches its target and singes those beside it, with one unbroken sound.</summary>
public sealed class ContinuousSplashAttack(Node unitTransform, SoundData soundData) : UnitAttack(unitTransform, soundData)
{
    private const float SplashDamageRatio = 0.2f;

    private readonly SplashArea _splash = new();
    private SoundEmitter? _currentSoundEmitter;

    /// <summary>
    /// An emitter that now carries other data counts as none, so this attack does not pause or stop
    /// a different sound.
    /// </summary>
    private SoundEmitter? Sounding => _currentSoundEmitter?.Data == SoundData ? _currentSoundEmitter : null;

    public override void SetPaused(bool isPaused) => Sounding?.SetPaused(isPaused);

    protected override SoundEmitter? PlaySound() => _currentSoundEmitter = Sounding ?? base.PlaySound();

    protected override void BreakAttack() => Sounding?.Stop();

    protected override void Strike(ITarget target) => ApplyDamage(target.Transform.Position);

    private void ApplyDamage(Vector2 centre)
    {
        // The nearest victim known to the cache takes full damage and the others a fifth: 10, 2
        // and 2 for a Damage of 10. Unknown colliders do not use up the full share.
        var share = 1f;
        foreach (var collider in _splash.Around(centre, WeaponData))
        {
            if (InteractionCache?.Get(collider) is { } victim)
            {
                victim.Damageable.GetDamage(share * Damage);
                share = SplashDamageRatio;
            }
        }
    }
}
