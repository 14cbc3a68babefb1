/*
 * Builds a scene of its own inside a running game and takes a single picture of it. The game's
 * canvases are hidden first, then the panels are laid out and worked, and the moving props are
 * added last, so that they are caught half a second into their motion.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Tools.Driving;
using Wickerfell.Tools.Workbench;

namespace Wickerfell.Tools.Tours;

/// <summary>The developers' panels and props, on a scene that the game itself never opens.</summary>
public sealed class WorkbenchTour : ITour
{
    private const int AboveTheLandscape = 100;

    public void Walk(Album album)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        // Copied to a list before any canvas is changed; those with a negative order stay visible.
        foreach (var canvas in game.FindAll<Canvas>().Where(canvas => canvas.SortOrder >= 0).ToList())
        {
            canvas.Enabled = false;
        }

        var scene = game.Host.Scenes.Create("Workbench");
        scene.Add(new Canvas(new Node("Workbench"), Layer.Popup).With(
            Theme.Column(
                    new TimeScaleSlider(new Node()), new AdsDebugView(new Node()),
                    new RestoreView(new Node()), new SpriteControlTest(new Node()))
                .FillWidth(32).At(Anchor.Top, 0, -32)));
        // Pressed before the props exist, so time spent on the taps does not move them.
        for (var press = 0; press < 7; press++)
        {
            game.Tap("Workbench/Change");
        }

        StageProps(scene);
        album.Add(game.Run(0.5), "Workbench");
    }

    /// <summary>
    /// Target and dog both have a radius of 0.3. The dog starts 1.2 away at speed 1.5, so they
    /// touch when 0.6 apart, after 0.4 seconds, just before the picture.
    /// </summary>
    private static void StageProps(Scene scene)
    {
        var target = Prop("faces/rat", 1.6f, -2.4f);
        _ = new Collider(target, Shape.Circle(0.3f));
        _ = new Bullet(Prop("effects/star", -1.6f, -2.4f), target);
        _ = new Projectile_1(Prop("effects/heart", -1.6f, -2.4f), new(0, -4), target, speed: 1);
        // A mask of ~0 has every bit set, so no layer is left out.
        _ = new TiggerTest(
            new Sensor(new Mover(Prop("faces/dog", 0.4f, -2.4f), Vector2.UnitX, 1.5f).Node, Shape.Circle(0.3f)) { Mask = ~0 });
        new Shooter(
            Prop("faces/cat", -1.6f, -3.4f), target, Prop("effects/plus", 0, 0), Prop("effects/plus", 0, 0),
            () => Prop("tabs/upgrades", 0, 0))
            .Fire();
        new LootFlyingRewardTest(Prop("icons/coin", -1.5f, -1.6f), Vector2.UnitX, target.Position).Jump();

        // Wraps the sprite in a sorting group that lifts it above the landscape, and returns the
        // group's node for the components to act on.
        Node Prop(string picture, float x, float y) =>
            scene.Add(new SortingGroup(new SpriteView(new Node(), Art.Sprite(picture)).At(x, y).Node)
            {
                SortLayer = AboveTheLandscape,
            }).Node;
    }
}
