using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Animators;

/// <summary>The clips of one warrior. One that does not shout or aim has no clip for it.</summary>
public sealed record WarriorClips(AnimationClip Idle, AnimationClip Walk, IReadOnlyList<AnimationClip> Attacks)
{
    public AnimationClip? Aggro { get; init; }
    public AnimationClip? AggroWalk { get; init; }
    public AnimationClip? Aim { get; init; }
}
