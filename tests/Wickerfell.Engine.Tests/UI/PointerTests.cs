/*
 * Sends presses, moves, releases and scrolls through the host's pointer and checks which element
 * hears them. One test stacks two canvases over the same point, the other puts a button inside a
 * scroll view. Both count events on the button, so a blocked click shows as a missing one.
 */
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Tests.UI;

public sealed class PointerTests
{
    [Fact]
    public void The_top_canvas_takes_the_pointer_even_when_invisible_but_not_when_disabled()
    {
        using var test = new TestHost();
        var (button, heard) = (new Button(new Node().Sized(100)), "");
        button.Pressed += () => heard += "p";
        button.Clicked += () => heard += "c";
        var cover = test.Add(new Canvas(new Node().With(new PointerTarget(new Node().Fill())), 2));
        new AlphaGroup(cover.Node).Alpha = 0;
        test.Add(new Canvas(new Node().With(button), 1));

        test.Click(default);
        cover.Enabled = false;
        test.Click(default);
        button.Interactable = false;
        test.Click(default);

        // The first click is swallowed by the cover, the second gives "pc", and the third gives
        // only "p", because a button that is not interactable still reports the press.
        Assert.Equal("pcp", heard);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_what_is_scrolled_out_cannot_be_pressed()
    {
        using var test = new TestHost();
        var (button, clicks) = (new Button(new Node().Sized(200).At(Anchor.Top)), 0);
        button.Clicked += () => clicks++;
        var view = new ScrollView(new Node().Sized(200), new Node().Tall(1200).With(button)) { HasInertia = false };
        test.Add(new Canvas(new Node().With(view)));

        test.Host.Pointer.Press(default);
        test.Host.Pointer.Move(new(0, 250));
        test.Host.Pointer.Release(new(0, 250));
        test.Click(button.Node.WorldPosition);
        // Content of 1200 in a view of 200 can travel 1000, so a drag of 250 takes the position
        // from 1 to 0.75. The button has then left the view, and the click at its own place must
        // miss.
        Assert.Equal((0, 0.75f), (clicks, view.NormalizedPosition));

        test.Host.Pointer.Scroll(default, 5);
        test.Step(30);
        test.Click(button.Node.WorldPosition);
        Assert.Equal((1, 1f), (clicks, view.NormalizedPosition));
    }
}
