/*
 * Lays out one upgrade panel and exposes its button, so that UpgradeItemPresenter can listen for
 * clicks and holds. The setters fill in the icon and texts, and PlayUpgraded adds the effects
 * after a purchase.
 */
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>The panel of one upgrade: icon, name, value and a price button that repeats while held.</summary>
public sealed class UpgradeItemView : Component
{
    /// <summary>
    /// Keeps the name and the value on the same left edge.
    /// </summary>
    private const float TextLeft = 250;

    private readonly Image _icon = Theme.Icon(160);
    private readonly Label _nameLabel = Theme.Text(Styles.Body).Aligned(TextAlign.Left).Sized(390, 60);
    /// <summary>
    /// Pivoted on the left, so the punch in PlayUpgraded swells the number to the right, away from
    /// the icon.
    /// </summary>
    private readonly Label _valueLabel = Theme.Title().Aligned(TextAlign.Left).Sized(390, 90).Pivoted(Anchor.Left);
    private readonly ParticleEmitter _sparks = Flourish.Sparks(130);

    /// <summary>
    /// Button is declared further down, but property initializers run before the constructor body,
    /// so it already exists here.
    /// </summary>
    public UpgradeItemView(Node node) : base(node) => node.Tall(256).FillWidth().On(Plates.Panel).With(
        Theme.Inset(_icon, _sparks).Sized(200).At(Anchor.Left, 28, 0),
        _nameLabel.At(Anchor.Left, TextLeft, 46),
        _valueLabel.At(Anchor.Left, TextLeft, -34),
        Button.Sized(310, 140).At(Anchor.Right, -30, 0));

    public TransactionButton Button { get; } = new(new Node("Buy"), isHoldable: true);

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetUpgradeName(string text) => _nameLabel.Text = text;

    public void SetValue(string text) => _valueLabel.Text = text;

    public void PlayUpgraded()
    {
        _icon.Punch();
        _valueLabel.Punch(1.15f);
        _sparks.Emit(5);
    }
}
