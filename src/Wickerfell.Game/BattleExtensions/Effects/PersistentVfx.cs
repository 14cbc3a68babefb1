namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>Particles that a warrior carries about, and that pause with it.</summary>
public sealed class PersistentVfx(Node carrier)
{
    private ParticleEmitter? _particles;

    /// <summary>Replaces whatever was being given off.</summary>
    public void ActivateVfx(ParticleSettings settings)
    {
        _particles ??= carrier.Add(new ParticleEmitter(new Node("Aura"), settings));
        _particles.Settings = settings;
        _particles.Play();
    }

    public void DeactivateVfx() => _particles?.Stop();

    public void SetPaused(bool isPaused) => _particles?.IsPaused = isPaused;
}
