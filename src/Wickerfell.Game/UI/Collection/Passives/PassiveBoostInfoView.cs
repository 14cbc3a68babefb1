/*
 * Shows one boost as a row: icon, name, current multiplier, arrow and next multiplier. It only
 * displays text that is already formatted, adding the "x" itself, so "1.5" appears as "x1.5" and
 * callers must not add their own.
 */
namespace Wickerfell.Game.UI.Collection.Passives;

/// <summary>One boost of a card or skill: its multiplier now and after the next upgrade.</summary>
public sealed class PassiveBoostInfoView : Component
{
    private readonly Image _icon = Theme.Icon(76);
    private readonly Label _nameLabel = Theme.Caption().Aligned(TextAlign.Left).Tall(80);
    private readonly Label _currentValueLabel = Theme.Text(Styles.Figure);
    private readonly Image _arrow = Theme.Icon("icons/arrow-right", 40);
    private readonly Label _nextValueLabel = Theme.Text(Styles.Gain);

    public PassiveBoostInfoView(Node node) : base(node) =>
        new Stack(node, Axis.Horizontal).Spaced(14).Padded(20, 12, 28, 12).FillWidth().On(Plates.Inset)
            .With(_icon, _nameLabel, _currentValueLabel, _arrow, _nextValueLabel);

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetName(string text) => _nameLabel.Text = text;

    public void SetCurrentValue(string text) => _currentValueLabel.Text = $"x{text}";

    public void SetNextValue(string text) => _nextValueLabel.Text = $"x{text}";

    /// <summary>
    /// The arrow goes with the next value, since it would point at nothing alone; the current value
    /// stays in view.
    /// </summary>
    public void SetNextValueActive(bool isActive) => _arrow.Node.Active = _nextValueLabel.Node.Active = isActive;
}
