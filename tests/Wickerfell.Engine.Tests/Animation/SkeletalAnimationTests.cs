/*
 * Plays a two-second clip on a two-bone rig and checks what it raises, in which order, and where
 * its bones end up. The test object is itself the track listener, and clip events and listener
 * calls go into one list, so their order among each other can be compared. xUnit makes a new
 * object for each test case, so the list starts empty.
 */
using Wickerfell.Engine.Animation;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tests.Animation;

public sealed class SkeletalAnimationTests : ITrackListener
{
    private static readonly AnimationClip Swing =
        new("swing", 2, [new Timeline(0, Channel.Turn, Curve.Linear(0, 180))], [new ClipEvent("hit", 0.5f)]);

    private readonly RigGraphic _rig =
        new(new Node(), new Skeleton([new("arm", -1, new(10, 0)), new("hand", 0, new(20, 0))], []), "");
    private readonly SkeletalAnimation _animation;
    private readonly List<string> _heard = [];

    public SkeletalAnimationTests()
    {
        _animation = new SkeletalAnimation(_rig);
        _animation.EventRaised += _heard.Add;
    }

    void ITrackListener.OnComplete(TrackEntry entry) => _heard.Add("end");

    void ITrackListener.OnInterrupt(TrackEntry entry) => _heard.Add("cut");

    /// <summary>
    /// In 5.5 seconds the looping clip passes its event at 0.5, 2.5 and 4.5 and its end at 2 and 4,
    /// whether in one frame or in 55 of 0.1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "hit end hit end hit")]
    [InlineData(true, 55, "hit end hit end hit")]
    [InlineData(false, 1, "hit end")]
    [InlineData(false, 55, "hit end")]
    public void Events_come_once_for_each_crossing_however_long_the_frames(bool loop, int frames, string expected)
    {
        _animation.SetAnimation(0, Swing, loop).Listener = this;
        for (var frame = 0; frame < frames; frame++)
        {
            _animation.Update(5.5f / frames);
        }

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_handler_that_sets_another_clip_cuts_the_first_short_at_once()
    {
        _animation.SetAnimation(0, Swing, loop: true).Listener = this;
        // The replacement has no events and its entry no listener, so nothing it does in the rest
        // of the ten seconds reaches the list.
        _animation.EventRaised += _ => _animation.SetAnimation(0, Swing with { Events = [] }, loop: true);
        _animation.Update(10);
        Assert.Equal(["hit", "cut"], _heard);
    }

    [Fact]
    public void Played_backwards_a_clip_raises_nothing_and_completes_at_its_start()
    {
        var entry = _animation.SetAnimation(1, Swing, loop: false);
        (entry.Progress, entry.TimeScale, entry.Listener) = (1, -1, this);
        _animation.Update(5);
        _animation.Update(5);
        Assert.Equal(["end"], _heard);
    }

    [Fact]
    public void A_bone_turns_about_its_pivot_and_carries_its_children()
    {
        var fingertip = new Node();
        _animation.SetAnimation(0, Swing, loop: false);
        _animation.Update(1);
        // After one second of two the arm has turned 90 of its 180 degrees. The point lies 20 from
        // the arm's pivot at (10, 0), so it comes to (10, 20).
        _rig.Pin(fingertip, bone: 1, new(30, 0));
        Assert.Equal((10, 20, 90),
            (MathF.Round(fingertip.Position.X), MathF.Round(fingertip.Position.Y), MathF.Round(fingertip.Rotation)));
    }
}
