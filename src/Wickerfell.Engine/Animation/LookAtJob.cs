using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Animation;

/// <summary>Turns a bone that was drawn along +x towards a node, on top of whatever the clips do with it.</summary>
public sealed class LookAtJob(RigGraphic rig, int bone, float maxAngle) : IPoser
{
    public Node? Target { get; set; }

    /// <summary>How much of the turn is applied, from 0 to 1.</summary>
    public float Mix { get; set; }

    /// <summary>Where the aim starts, in the rig's space.</summary>
    public Vector2 Origin => rig.Skeleton.Bones[bone].Pivot;

    public void Pose(Span<BonePose> poses)
    {
        if (Mix > 0 && Target is { IsDestroyed: false })
        {
            poses[bone].Turn += Mix * Math.Clamp((rig.Node.ToLocal(Target.WorldPosition) - Origin).Angle(), -maxAngle, maxAngle);
        }
    }
}
