/*
 * Plays one short death animation on a rig of its own. Play swaps in the skin, shows the node and
 * sets the life back to 0, so one figure can be replayed; Update counts the life up to 1 and then
 * hides the node. Pose reads the same life, which keeps the fall in step with the fade.
 */
using Wickerfell.Engine.Animation;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>A likeness of a warrior that is thrown onto its back and fades, by itself, on the engine's clock.</summary>
public sealed class FallenFigure : Component, IUpdatable, IPoser
{
    private const float Duration = 0.75f;

    private static readonly Curve Topple = new((0, 0), (0.35f, 1), (0.48f, 0.88f), (0.6f, 1)) { Smooth = true };
    private static readonly Curve Hop = new((0, 0), (0.17f, 60), (0.35f, 34)) { Smooth = true };
    private static readonly Curve Fade = new((0.55f, 1), (1, 0));

    private readonly RigGraphic _rig;
    private readonly int _root = LookBook.Current.Clips.IndexOf("root");
    private float _life;

    public FallenFigure(Node node, Skeleton skeleton, string skin) : base(node.Hidden())
    {
        _rig = node.Add(new RigGraphic(new Node().Scaled(WarriorFigure.UnitsPerPixel), skeleton, skin));
        _rig.Posers.Add(this);
    }

    public void Play(string skin) => (_rig.Skin, _rig.Alpha, _life, Node.Active) = (skin, 1, 0, true);

    public void Update()
    {
        _life += Time.Delta / Duration;
        _rig.Alpha = Fade.Evaluate(_life);
        // The flash falls from 0.8 to nothing at a life of about 0.27, or 0.2 seconds; Max stops
        // it there.
        _rig.Flash = new Flash(Color.White, MathF.Max(0, 0.8f - 3 * _life));
        Node.Active = _life < 1;
    }

    void IPoser.Pose(Span<BonePose> poses)
    {
        var toppled = Topple.Evaluate(_life);
        poses[_root] = poses[_root] with { Turn = 80 * toppled, Offset = new(10 * toppled, Hop.Evaluate(_life)) };
    }
}
