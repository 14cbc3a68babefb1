using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Animation;

public enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
}

/// <summary>One value of one bone over a clip, whose time runs from 0 to 1.</summary>
public sealed record Timeline(int Bone, Channel Channel, Curve Curve);

/// <summary>A named moment of a clip, from 0 to 1.</summary>
public sealed record ClipEvent(string Name, float At);

/// <summary>A movement of some of a skeleton's bones.</summary>
public sealed record AnimationClip(string Name, float Duration, Timeline[] Timelines, ClipEvent[] Events)
{
    /// <summary>Overwrites the values that the clip moves and leaves the others.</summary>
    public void Apply(float progress, Span<BonePose> poses)
    {
        foreach (var (bone, channel, curve) in Timelines)
        {
            var (pose, value) = (poses[bone], curve.Evaluate(progress));
            poses[bone] = channel switch
            {
                Channel.X => pose with { Offset = new(value, pose.Offset.Y) },
                Channel.Y => pose with { Offset = new(pose.Offset.X, value) },
                Channel.Turn => pose with { Turn = value },
                Channel.ScaleX => pose with { Scale = new(value, pose.Scale.Y) },
                Channel.ScaleY => pose with { Scale = new(pose.Scale.X, value) },
                _ => pose with { Alpha = value },
            };
        }
    }
}
