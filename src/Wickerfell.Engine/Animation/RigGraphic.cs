using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Animation;

/// <summary>Something that has a say in a rig's pose.</summary>
public interface IPoser
{
    void Pose(Span<BonePose> poses);
}

/// <summary>Draws a skeleton's parts, in pixels, as its posers hold them.</summary>
public sealed class RigGraphic(Node node, Skeleton skeleton, string skin) : Graphic(node)
{
    private readonly BonePose[] _poses = new BonePose[skeleton.Bones.Length];
    private readonly Matrix3x2[] _matrices = new Matrix3x2[skeleton.Bones.Length];

    public Skeleton Skeleton => skeleton;
    public string Skin { get; set; } = skin;

    /// <summary>Each works on what the one before it left.</summary>
    public List<IPoser> Posers { get; } = [];

    /// <summary>
    /// Moves a child of the rig's node to where a point of the drawing now is, and turns it with that point's bone.
    /// </summary>
    public void Pin(Node child, int bone, Vector2 point)
    {
        Pose();
        child.Position = Vector2.Transform(point, _matrices[bone]);
        child.Rotation = Vector2.TransformNormal(Vector2.UnitX, _matrices[bone]).Angle();
    }

    public override void Draw(Painter painter)
    {
        Pose();
        foreach (var (bone, skins) in skeleton.Slots)
        {
            painter.DrawSprite(skins[Skin], _matrices[bone], Color.WithAlpha(Alpha * _poses[bone].Alpha), Flash);
        }
    }

    private void Pose()
    {
        var bones = skeleton.Bones;
        for (var i = 0; i < bones.Length; i++)
        {
            _poses[i] = BonePose.Rest with { Alpha = bones[i].IsHidden ? 0 : 1 };
        }

        foreach (var poser in Posers)
        {
            poser.Pose(_poses);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var (pose, pivot) = (_poses[i], bones[i].Pivot);
            var local = Matrix3x2.CreateScale(pose.Scale, pivot);
            if (pose.Turn != 0)
            {
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Turn), pivot);
            }

            local.Translation += pose.Offset;
            _matrices[i] = bones[i].Parent < 0 ? local : local * _matrices[bones[i].Parent];
        }
    }
}
