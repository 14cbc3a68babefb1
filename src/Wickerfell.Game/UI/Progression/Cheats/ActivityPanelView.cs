namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>The engagement counters, with buttons that nudge them.</summary>
public sealed class ActivityPanelView : Component
{
    private readonly Dictionary<int, Label> _labels = Windows.ToDictionary(days => days, _ => Theme.Caption());

    public ActivityPanelView(Node node) : base(node) =>
        new Stack(node, Axis.Horizontal).Spaced(16).With(RemoveActivityButton, Theme.Grid(2, 324, 46).Spaced(4).With(_labels.Values), AddActivityButton);

    /// <summary>The numbers of days over which engagement is measured.</summary>
    public static IReadOnlyList<int> Windows => [7, 14, 21, 28];

    public Button AddActivityButton { get; } = Theme.Button("+", Tone.Neutral).Sized(100);

    public Button RemoveActivityButton { get; } = Theme.Button("-", Tone.Neutral).Sized(100);

    public void SetActivity(int days, string text) => _labels[days].Text = text;
}
