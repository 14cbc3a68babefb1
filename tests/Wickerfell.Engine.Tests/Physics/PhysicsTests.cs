/*
 * Runs the physics inside a real host on a manual clock, at 60 frames a second, and checks
 * overlaps, sensor reports, followers and knocked bodies. Elements are added to the persistent
 * scene, time is run for some seconds, and then positions or the list of reports are compared. A
 * report is a plus or minus sign and the name of the collider that entered or left, so one list
 * shows both the order and any repetition.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Physics;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Layer numbers: the sensor's mask and the queries take in only the first, so colliders on the
    /// other must go unnoticed.
    /// </summary>
    private const int Seen = 3;
    private const int Unseen = 4;

    private readonly ManualClock _clock = new(new DateTime(2030, 1, 1));
    private readonly GameHost _host;
    private readonly List<string> _reports = [];

    public PhysicsTests() => _host = new GameHost(new HostOptions(Path.GetTempPath(), _clock));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The box reaches 1 to the side and 2 up, so along a side the limit is 1 + 0.5. Past the
    /// corner the distance counts: (0.3, 0.3) is 0.42 away and touches, (0.4, 0.4) is 0.57 away and
    /// does not, though each part is below 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.49f, 0, true)]
    [InlineData(1.51f, 0, false)]
    [InlineData(1.3f, 2.3f, true)]
    [InlineData(1.4f, 2.4f, false)]
    public void A_circle_touches_a_box_along_its_sides_and_round_its_corners(float x, float y, bool touches) =>
        Assert.Equal(touches, Shape.Circle(0.5f).Overlaps(Shape.Box(2, 4), new(x, y)));

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("switch the sensor off")]
    public void An_enter_is_reported_once_and_is_followed_by_one_exit(string parting)
    {
        var sensor = AddSensor();
        var body = AddCollider("body", 0.5f);
        AddCollider("ghost", 0.5f, Unseen);
        // Six frames pass with the body inside, yet the enter is reported just once.
        Run(0.1);
        Assert.Equal(["+body"], _reports);

        Action part = parting switch
        {
            "teleport" => () => body.At(20, 0),
            "disable" => () => body.Enabled = false,
            "deactivate" => () => body.Hidden(),
            "destroy" => body.Node.Destroy,
            _ => () => sensor.Enabled = false,
        };
        part();
        Run(0.1);
        Assert.Equal(["+body", "-body"], _reports);
    }

    [Fact]
    public void A_newcomer_is_not_mistaken_for_the_destroyed_collider_whose_place_it_takes()
    {
        AddSensor();
        var crowd = Enumerable.Range(0, 130).Select(i => AddCollider($"{i}", i == 129 ? 0 : 9)).ToList();
        Run(0.1);
        crowd[129].Node.DestroyNow();
        // Added before another frame runs, so the sensor has not yet noticed the loss; it must
        // still report an exit and an enter, not one unbroken stay.
        AddCollider("early", 0);
        Run(0.1);
        AddCollider("late", 0);
        Run(0.1);
        Assert.Equal(["+129", "-129", "+early", "+late"], _reports);
    }

    [Fact]
    public void An_overlap_query_sees_enabled_colliders_of_its_layers_where_they_are_now_and_stops_at_the_buffer()
    {
        var bodies = Enumerable.Range(0, 4).Select(i => AddCollider($"{i}", 9)).ToList();
        AddCollider("ghost", 0, Unseen);
        // No frame runs between the move and the query, so the query must read the present
        // positions and not those of the last frame.
        bodies.ForEach(body => body.At(0, 0));
        bodies[0].Enabled = false;

        var roomy = new Collider[5];
        Assert.Equal(bodies[1..], roomy[..PhysicsWorld.Current.OverlapCircle(Vector2.Zero, 1, 1 << Seen, roomy)]);
        // Three colliders match, but the count stops at the two places in the buffer.
        Assert.Equal(2, PhysicsWorld.Current.OverlapCircle(Vector2.Zero, 1, 1 << Seen, new Collider[2]));
    }

    [Fact]
    public void A_follower_walks_at_its_speed_waits_while_held_and_arrives_exactly()
    {
        var follower = AddFollower(Vector2.Zero, new Vector2(3, 0));
        Run(1);
        follower.IsStopped = true;
        Run(1);
        Assert.Equal(1, follower.Node.Position.X, 0.03);

        follower.IsStopped = false;
        // Two units remain at speed 1, so 2.1 seconds leave a little to spare. The position is
        // compared exactly: the last step must land on the destination and not beside it.
        Run(2.1);
        Assert.Equal(new Vector2(3, 0), follower.Node.Position);
        Assert.True(follower.ReachedEndOfPath);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_follower_slides_round_a_standing_one_of_its_own_group_only(int group, bool givesWay)
    {
        var standing = AddFollower(new(1, 0), null);
        standing.Group = group;
        var walker = AddFollower(Vector2.Zero, new Vector2(3, 0));
        var closest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            Run(1 / 60.0);
            // Measured on each frame, as the nearest approach happens on the way. A walker that
            // goes straight through comes almost to zero, far below 0.2.
            closest = MathF.Min(closest, Vector2.Distance(walker.Node.Position, standing.Node.Position));
        }

        Assert.Equal(givesWay, closest > 0.2f);
        // The standing follower has no destination and must not be pushed aside, not even a
        // little.
        Assert.Equal(new Vector2(1, 0), standing.Node.Position);
        Assert.True(walker.ReachedEndOfPath);
    }

    [Fact]
    public void Followers_that_set_out_from_one_spot_spread_out_within_their_lane()
    {
        var crowd = Enumerable.Range(0, 6).Select(_ => AddFollower(Vector2.Zero, new Vector2(50, 0))).ToList();
        Run(6);
        var places = crowd.Select(follower => follower.Node.Position).ToList();
        Assert.All(places, place => Assert.InRange(place.Y, -0.5f, 0.5f));
        // Each place finds only itself within 0.25, so no two followers are closer than that.
        Assert.All(places, place => Assert.Single(places, other => Vector2.Distance(place, other) < 0.25f));
    }

    [Fact]
    public void A_knocked_body_slides_a_short_way_and_stops()
    {
        var body = Add(new Body(new Node()) { Mass = 2, Drag = 5 });
        body.AddImpulse(new(10, 0));
        Run(3);
        // An impulse of 10 on a mass of 2 gives a speed of 5, and with a drag of 5 it slides 5 / 5
        // = 1. Decay alone would leave a tiny speed after three seconds, so the exact zero below
        // means that the body is brought to rest.
        Assert.Equal(1, body.Node.Position.X, 0.01);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    private T Add<T>(T element) where T : IElement => _host.Scenes.Persistent.Root.Add(element);

    private Collider AddCollider(string name, float x, int layer = Seen) =>
        Add(new Collider(new Node(name), Shape.Circle(0.1f)) { Layer = layer }.At(x, 0));

    private Follower AddFollower(Vector2 position, Vector2? destination) => Add(
        new Follower(new Node { Position = position }, 0.2f)
        { Group = 1, MaxSpeed = 1, Destination = destination, Lane = (-0.5f, 0.5f) });

    private Sensor AddSensor()
    {
        var sensor = Add(new Sensor(new Node(), Shape.Circle(1)) { Mask = 1 << Seen });
        sensor.Entered += other => _reports.Add($"+{other.Node.Name}");
        sensor.Exited += other => _reports.Add($"-{other.Node.Name}");
        return sensor;
    }

    private void Run(double seconds)
    {
        // Rounded, so that an error in the last digit of the product does not add a frame.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            // The clock moves first, as the frame takes its length from it.
            _clock.Advance(1 / 60.0);
            _host.Frame();
        }
    }
}
