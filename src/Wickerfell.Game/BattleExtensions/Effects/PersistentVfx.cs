namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>Particles that a warrior carries about, and that pause with it.</summary>
public sealed class PersistentVfx(ParticleEmitter particles)
{
    public void ActivateVfx()
    {
        if (!particles.IsEmitting)
        {
            particles.Play();
        }
    }

    public void DeactivateVfx() => particles.Stop();

    public void SetPaused(bool isPaused) => particles.IsPaused = isPaused;
}
