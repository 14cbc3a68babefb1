/*
 * Checks the life of nodes and components in a host stepped by hand: the order of their hooks,
 * what ends routines and tweens, how positions pass through parents, and when scene loads take
 * effect. A step is 1/16 second, and several changes, such as destruction and loading, are
 * finished only by a step. The tests therefore look at the state both before and after it.
 */
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.Tasks;
using Wickerfell.Engine.Tweening;

namespace Wickerfell.Engine.Tests.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void Hooks_follow_a_components_life()
    {
        using var test = new TestHost();
        var probe = new Probe(new Node());
        var parent = new Node().With(probe);
        // Being put under a parent raises no hook; that begins when the tree is added to the host.
        Assert.Empty(probe.Calls);

        test.Add(parent);
        test.Step();
        parent.Active = false;
        test.Step();
        parent.Active = true;
        parent.Destroy();
        // Destruction waits for the end of the next frame, so the probe still gets one more update
        // before it is disabled and destroyed. Destroying it again adds nothing.
        Assert.False(probe.IsDestroyed);
        test.Step(2);
        parent.Destroy();
        test.Step();

        // "start" comes only once, although the component is enabled twice.
        Assert.Equal("created enabled start update disabled enabled update disabled destroyed", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void Routines_end_with_a_deactivation_and_tweens_with_destruction()
    {
        using var test = new TestHost();
        var (probe, steps) = (test.Add(new Probe(new Node())), 0);
        probe.StartRoutine(Count());
        // From 0 to 16 in 16 frames is 1 a frame. The tween outlives the brief deactivation and
        // moves once more in the frame that ends with the destruction, so it stops at 2.
        var tween = probe.TweenX(16, 1).Eased(Ease.Linear).OnComplete(() => Assert.Fail("A dead node's tween completed."));
        test.Step();
        // Switching off and on at once is enough to end the routine; otherwise it would count a
        // third step in the next frame.
        probe.Node.Active = false;
        probe.Node.Active = true;
        probe.Node.Destroy();
        test.Step(30);

        Assert.Equal((2, 2f, false), (steps, probe.Node.Position.X, tween.IsActive));

        IEnumerator<Yield> Count()
        {
            for (steps++; ; steps++)
            {
                yield return Yield.Frame;
            }
        }
    }

    [Fact]
    public void World_positions_pass_through_anchors_turns_and_mirrors()
    {
        using var test = new TestHost();
        var child = new Node().Sized(20).At(Anchor.TopRight, -10, 0);
        test.Add(new Node().Sized(200, 100).At(Anchor.Left).Rotated(90).Mirrored().With(child));

        // The parent's centre is at -540 + 100 = -440, and the child's, held inside the corner, at
        // (80, 40) within it. Mirrored that is (-80, 40), turned by 90 degrees (-40, -80), and the
        // sum is (-480, -80).
        Assert.Equal(new Vector2(-480, -80), child.WorldPosition);
        child.WorldPosition = new Vector2(8, 16);
        Assert.Equal(new Vector2(8, 16), child.WorldPosition);
    }

    [Fact]
    public void Loads_end_on_a_later_frame_and_a_single_load_spares_only_the_persistent_scene()
    {
        using var test = new TestHost();
        var (kept, dropped, probe) =
            (test.Add(new Node()), test.Host.Scenes.Create("Old").Add(new Node()), new Probe(new Node()));
        test.Host.Scenes.Register("New", scene => scene.Add(probe));
        test.Host.Assets.RegisterTemplate("Thing", () => new Node());
        // The thing is asked for before the new scene exists, yet must end up in it and not in the
        // old one.
        var (scene, thing) = (test.Host.Scenes.LoadAsync("New", additive: false), test.Host.Assets.Instantiate("Thing"));
        Assert.False(scene.IsCompleted || thing.Task.IsCompleted);

        test.Step();

        Assert.Equal((false, true, "New"), (kept.IsDestroyed, dropped.IsDestroyed, thing.Result?.Scene?.Name));
        // The new scene's components have already started within the step that loaded it.
        Assert.Contains("start", probe.Calls);
    }

    private sealed class Probe(Node node) : Component(node), IUpdatable
    {
        public List<string> Calls { get; } = [];

        public void Update() => Calls.Add("update");

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
