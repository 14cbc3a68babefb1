using Wickerfell.Game.Battle.Animators;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Tools.Workbench;

/// <summary>Plays one-shots on its sources in turn.</summary>
public sealed class AudioManager(IReadOnlyList<AudioSource> effectSources)
{
    private int _next;

    public void PlayOneShot(AudioClip? clip) => effectSources[_next++ % effectSources.Count].PlayOneShot(clip);
}

/// <summary>An attack that flashes and sounds and hurts nobody.</summary>
public sealed class TestAttack(Node unit, ParticleEmitter? muzzleFlash, AudioManager audio, AudioClip? sound)
    : UnitAttack(unit, new SoundData(AudioClip.Silence))
{
    protected override void Strike(ITarget target)
    {
        muzzleFlash?.Play();
        audio.PlayOneShot(sound);
    }
}

/// <summary>Sets a warrior attacking a target for ever, to judge its clip.</summary>
public sealed class TestParameterUnit(Node node, BaseUnitAnimator animator, Node target) : Component(node)
{
    protected override void OnStart()
    {
        animator.Initialize();
        animator.SetAttackSpeed(0.8f);
        animator.PlayAttack();
        animator.SetTarget(target);
    }
}
