/*
 * Shows a coin multiplier offer in two forms, the full banner and a lower strip for when it is
 * active. Name, description and minor icon are written to both forms at once, so SetActive only
 * has to swap panels and never refill them.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.RowViews;

/// <summary>The banner of a coin multiplier, which shrinks to a reminder once it has been bought.</summary>
public sealed class ProfitOfferView : OfferRowView
{
    private const float ActiveHeight = 170;

    private readonly Label _valueLabel = Theme.Title();
    private readonly Image _inactiveMinorIcon = Theme.Icon(64);
    private readonly Image _activeMinorIcon = Theme.Icon(112);
    private readonly Label _activeNameLabel = Theme.Number();
    private readonly Label _activeDescriptionLabel = Theme.Text(Styles.Caption);

    public ProfitOfferView(Node node, int id) : base(node, id)
    {
        AddBurst(_valueLabel).With(_inactiveMinorIcon.Over(Anchor.BottomRight, -20, 22));
        ActivePanel.With(
            _activeMinorIcon.At(Anchor.Left, 32),
            _activeNameLabel.Tall(66).FillWidth(160, 280).At(Anchor.Top, 0, -24),
            _activeDescriptionLabel.Tall(48).FillWidth(160, 280).At(Anchor.Bottom, 0, 28),
            Theme.Tag(Theme.Small("Active"), Tone.Confirm).With(Theme.Icon("icons/check", 48)).Spaced(8).At(Anchor.Right, -32));
    }

    public void SetMinorIcon(Sprite icon) => _inactiveMinorIcon.Sprite = _activeMinorIcon.Sprite = icon;

    public void SetValue(string value) => _valueLabel.Text = value;

    /// <summary>
    /// The assignment yields the name itself, so one expression fills the active panel's label and
    /// passes the same text on to the banner.
    /// </summary>
    public override void SetName(string name) => base.SetName(_activeNameLabel.Text = name);

    public override void SetDescription(string description) => base.SetDescription(_activeDescriptionLabel.Text = description);

    public void SetActive(bool isActive, bool showAnimation)
    {
        // With animation, the swap waits for the last step of the flash and has not happened yet
        // when this method returns. Without it, the panels and the height change at once.
        if (showAnimation)
        {
            Flash(() => ShowActivePanel(isActive, ActiveHeight));
        }
        else
        {
            ShowActivePanel(isActive, ActiveHeight);
        }
    }
}
