/*
 * Stacks a timeline label, a framed icon and a list of stat rows, which StatsPopup fills on each
 * refresh.
 */
namespace Wickerfell.Game.UI.Progression.Stats;

/// <summary>One warrior's block in the stats popup.</summary>
public sealed class UnitInfoItem : Component
{
    private readonly Label _timelineInfoLabel = Theme.Small();
    private readonly Image _icon = Theme.Icon(0).Fill(14);

    public UnitInfoItem(Node node) : base(node) =>
        new Stack(node, Axis.Vertical).Spaced(14).Padded(18).Wide(410).On(Plates.Inset).With(
            _timelineInfoLabel, Theme.Plate(Plates.Sky, _icon).Tall(340).FillWidth(), StatInfoListView);

    /// <summary>
    /// Set by an initializer, which runs before the constructor body, so the list exists when it is
    /// stacked.
    /// </summary>
    public StatInfoListView StatInfoListView { get; } = new(Theme.Column().Spaced(8).FillWidth(12).Node, Styles.Small);

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetTimelineText(string text) => _timelineInfoLabel.Text = text;
}
