using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Animators;

/// <summary>Loops one clip of the body.</summary>
public class SingleAnimationController(SkeletalAnimation animation, AnimationClip clip)
{
    public void PlaySingle()
    {
        // Starting over in mid-stride would be seen as a stumble.
        if (!ReferenceEquals(animation.GetCurrent(0)?.Clip, clip))
        {
            animation.SetAnimation(0, clip, loop: true);
        }
    }
}

public sealed class IdleAnimationController(SkeletalAnimation animation, WarriorClips clips)
    : SingleAnimationController(animation, clips.Idle);

public sealed class WalkAnimationController(SkeletalAnimation animation, WarriorClips clips)
    : SingleAnimationController(animation, clips.Walk);

/// <summary>Plays attack clips at random, each stretched to last exactly one attack.</summary>
public sealed class AttackAnimationController(SkeletalAnimation animation, IReadOnlyList<AnimationClip> attacks) : ITrackListener
{
    public float AttackPerSecond { get; set; } = 1;

    public void PlaySingle() => Play(Dice.Pick(attacks));

    public void OnComplete(TrackEntry entry)
    {
        if (Dice.Pick(attacks) is var next && !ReferenceEquals(next, entry.Clip))
        {
            Play(next);
        }
    }

    private void Play(AnimationClip clip)
    {
        var entry = animation.SetAnimation(0, clip, loop: true);
        (entry.TimeScale, entry.Listener) = (clip.Duration * AttackPerSecond, this);
    }
}

/// <summary>Plays the battle cry once in each fight. A cry that is cut short does not count, and nothing follows it.</summary>
public sealed class AggroAnimationController(SkeletalAnimation animation, AnimationClip? aggro) : ITrackListener
{
    private bool _isAggroPlayed;
    private Action? _onComplete;

    public void ResetAggro() => _isAggroPlayed = false;

    public void PlayThen(Action onComplete)
    {
        if (_isAggroPlayed || aggro is null)
        {
            onComplete();
            return;
        }

        animation.SetAnimation(0, aggro, loop: false).Listener = this;
        _onComplete = onComplete;
    }

    public void OnComplete(TrackEntry entry)
    {
        _isAggroPlayed = true;
        _onComplete?.Invoke();
    }

    public void OnInterrupt(TrackEntry entry) => _onComplete = null;
}

/// <summary>Raises the weapon on the track over the body's, holds it there, and lowers it again.</summary>
public sealed class AimingAnimationController(SkeletalAnimation animation, AnimationClip aiming) : ITrackListener
{
    private const int Track = 1;

    /// <summary>How far the weapon is raised, from 0 to 1.</summary>
    public float Weight => animation.GetCurrent(Track)?.Progress ?? 0;

    /// <summary>A weapon that is already up, or on its way down, carries on from where it is.</summary>
    public void TryPlaySingle()
    {
        var entry = animation.GetCurrent(Track) ?? animation.SetAnimation(Track, aiming, loop: false);
        (entry.TimeScale, entry.Listener) = (1, this);
    }

    public void PlaySingleReverse() => animation.GetCurrent(Track)?.TimeScale = -1;

    public void OnComplete(TrackEntry entry)
    {
        if (entry.TimeScale < 0)
        {
            animation.ClearTrack(Track);
        }
    }
}
