/*
 * Lays out a grid of four labels between a minus and a plus button. It holds no counts: the
 * presenter sets the texts and listens to the two events.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>The engagement counters over one to four weeks, with buttons that nudge them.</summary>
public sealed class ActivityPanelView : Component
{
    /// <summary>
    /// The index follows the setters: 0 for 7 days, 1 for 14, 2 for 21 and 3 for 28.
    /// </summary>
    private readonly Label[] _labels = [Theme.Caption(), Theme.Caption(), Theme.Caption(), Theme.Caption()];

    /// <summary>
    /// The lambdas read the events late; here they still have no subscribers and are null.
    /// </summary>
    public ActivityPanelView(Node node) : base(node) => new Stack(node, Axis.Horizontal).Spaced(16).With(
        Theme.Button("-", Tone.Neutral).Sized(100).Raising(() => RemoveActivityClicked),
        Theme.Grid(2, 324, 46).Spaced(4).With(_labels),
        Theme.Button("+", Tone.Neutral).Sized(100).Raising(() => AddActivityClicked));

    public event Action? AddActivityClicked;
    public event Action? RemoveActivityClicked;

    public void SetActivity7(string text) => _labels[0].Text = text;

    public void SetActivity14(string text) => _labels[1].Text = text;

    public void SetActivity21(string text) => _labels[2].Text = text;

    public void SetActivity28(string text) => _labels[3].Text = text;
}
