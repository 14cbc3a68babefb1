/*
 * Tries single widgets without starting a whole game: a price button, a popup animation, a fade, a
 * pooled list, JSON helpers and a ring-shaped bar. BareHost supplies the scenes, the pointer and
 * the clock, and is disposed after each test. Show places a widget on a canvas and runs a moment,
 * so that it is live before the test acts on it. The JSON helpers and the ring need no canvas and
 * are called directly.
 */
using Wickerfell.Game.UI.Framework.Animations;
using Wickerfell.Game.UI.Framework.Hud.Speed;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Fading;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RewardCells;

namespace Wickerfell.Game.Tests.UI.Framework;

public sealed class WidgetTests : IDisposable
{
    private readonly BareHost _bare = new();

    public void Dispose() => _bare.Dispose();

    /// <summary>
    /// A short press is a click. A long one repeats only on a holdable button; on any other it is
    /// still one click. Without the money, even a long press reports a single inactive click.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.3, "click")]
    [InlineData(true, true, 2, "hold hold hold inactive")]
    [InlineData(false, true, 2, "click")]
    [InlineData(true, false, 2, "inactive")]
    public void A_price_button_repeats_while_held_until_the_money_runs_out(
        bool isHoldable, bool isAffordable, double seconds, string expected)
    {
        var button = Show(new TransactionButton(new Node(), isHoldable));
        List<string> heard = [];
        button.ButtonClicked += () => heard.Add("click");
        button.InactiveClicked += () => heard.Add("inactive");
        button.HoldClicked += () =>
        {
            heard.Add("hold");
            // Stands in for money running out: after the first and second hold the count is below
            // 3, and the third switches the button off, so the next repeat is heard as inactive.
            button.SetInteractable(heard.Count < 3);
        };
        button.SetInteractable(isAffordable);

        _bare.Host.Pointer.Press(default);
        _bare.Run(seconds);
        _bare.Host.Pointer.Release(default);
        // Time runs on after the release to catch a repeat or click that comes too late.
        _bare.Run(1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Hiding_a_popup_that_is_still_appearing_drops_the_first_callback()
    {
        var panel = new Node();
        var animation = Show(new PopupAppearanceAnimation(new Node().With(panel), panel));
        List<string> heard = [];

        animation.PlayShow(() => heard.Add("shown"));
        // Long enough for the appearance to begin but not to finish, so its callback is still
        // pending when the hide starts.
        _bare.Run(0.125);
        animation.PlayHide(() => heard.Add("hidden"));
        _bare.Run(1);

        Assert.Equal(["hidden"], heard);
        // The panel must end fully shrunk, not at the size it had when interrupted.
        Assert.Equal(default, panel.Scale);
    }

    [Fact]
    public void A_stepped_fade_calls_back_as_its_step_begins_even_when_time_stands_still()
    {
        var image = new Image(new Node());
        // Three steps, each an alpha and a duration. The recorded alpha of 1 shows that the
        // callback comes when the middle step has just been applied, before the last one sets 0.5.
        var fade = Show(new FadeAnimation(image.Node, [image], [new(0, 0.25f), new(1, 0.25f), new(0.5f, 0.25f)]));
        List<float> alphasAtCallback = [];
        // With the time scale at zero, the fade can finish only if it runs on unscaled time.
        Time.Scale = 0;

        fade.Play(() => Assert.Fail("A restart drops the earlier callback."));
        fade.Play(() => alphasAtCallback.Add(image.Alpha));
        _bare.Run(1);

        Assert.Equal([1], alphasAtCallback);
        Assert.Equal(0.5f, image.Alpha);
    }

    [Fact]
    public void A_list_reuses_its_elements_in_the_order_they_were_returned()
    {
        var list = Show(new AmountListView(new Node()));
        AmountView[] first = [list.SpawnElement(), list.SpawnElement(), list.SpawnElement()];

        list.DestroyElement(first[1]);
        // Returning the same element twice must count once. Otherwise it would be queued twice and
        // handed out to two owners.
        list.DestroyElement(first[1]);
        list.Clear();

        // Element 1 was returned first, then Clear returned 0 and 2 in order, so the next two
        // spawns are 1 and 0.
        Assert.Equal([first[1], first[0]], [list.SpawnElement(), list.SpawnElement()]);
        // Children keep their order of creation, so the idle third child is the one left in the
        // pool.
        Assert.Equal([true, true, false], list.Node.Children.Select(child => child.Active));
    }

    [Fact]
    public void Forgiving_json_skips_what_it_cannot_use_and_strict_json_reports_it()
    {
        const string json = """{ "InfoText": null, "TimerTime": 3, "Extra": 1 }""";

        // The null leaves the text empty and the unknown field is ignored, while the usable number
        // is still read. The strict parser refuses the same input.
        Assert.True(JSONUtils.ConvertToObj<BattleSpeedBtnModel>(json) is { InfoText: "", TimerTime: 3 });
        Assert.False(JSONUtils.TryParseJson<BattleSpeedBtnModel>(json, out _));
        Assert.Equal(0, JSONUtils.ConvertToObj<int>("not json"));
    }

    /// <summary>
    /// Progress is limited to 0 to 1 and the cap moves evenly from -126 to 115.2 degrees, a span of
    /// 241.2. Half of that is 120.6, which gives -5.4 in the middle.
    /// </summary>
    [Theory]
    [InlineData(-1, -126)]
    [InlineData(0, -126)]
    [InlineData(0.5, -5.4)]
    [InlineData(3, 115.2)]
    public void The_cap_of_a_ring_sits_on_the_end_of_its_fill_and_stops_at_both_ends(float progress, float degrees)
    {
        var ring = new RadialProgressBar(new Node(), radius: 100);
        ring.UpdateBar(progress);

        var angle = degrees * MathF.PI / 180;
        // The angle is measured from the Y axis, so X takes the sine and Y the cosine.
        Assert.Equal(100 * MathF.Sin(angle), ring.CapPosition.X, 0.01f);
        Assert.Equal(100 * MathF.Cos(angle), ring.CapPosition.Y, 0.01f);
    }

    /// <summary>
    /// Returns the widget after 0.1 seconds on a canvas, so tests can create and show it in one
    /// line.
    /// </summary>
    private T Show<T>(T widget) where T : IElement
    {
        _bare.Host.Scenes.Persistent.Add(new Canvas(new Node()).With(widget));
        _bare.Run(0.1);
        return widget;
    }
}
