/*
 * Draws a card's frame, icon, level and new tag, and offers setters that CardPresenter calls. The
 * drawn parts sit on an inner face node of fixed size, which CardViewAppearanceAnimation owns and
 * animates. The outer node carries the opacity and takes whatever size the layout gives it, and
 * ApplyLayout scales the inner one to match.
 */
using Wickerfell.Game.UI.Collection.Cards.Effects;
using Wickerfell.Game.UI.Framework.Lists;

namespace Wickerfell.Game.UI.Collection.Cards.Cells;

/// <summary>A card's face. It is drawn at one size and scaled to fit its node.</summary>
public sealed class CardView : Component, ILayout
{
    private static readonly Vector2 FaceSize = new(320, 400);

    private readonly Image _frame = Theme.Icon(0).Fill();
    private readonly Image _ripple = Theme.Icon(0).Fill();
    private readonly Image _icon = Theme.Icon(228).At(0, 28);
    private readonly Label _levelLabel = Theme.Text(Styles.Small with { Size = 46 }).Sized(240, 60).At(0, -146);
    private readonly Stack _newNotification = Theme.Tag(Theme.Text(Styles.Small with { Size = 46 }, "NEW"), Tone.Alert);
    private readonly AlphaGroup _canvasGroup;
    private readonly CardViewAppearanceAnimation _appearanceAnimation;

    public CardView(Node node) : base(node)
    {
        // Sits on the outer node, so Show and Hide cover the whole face, effects included.
        _canvasGroup = new AlphaGroup(node);
        var card = Theme.Group(_frame, _icon, _levelLabel, _newNotification.Rotated(12).Over(Anchor.TopLeft, 66, -40)).Fill();
        var face = node.Add(Theme.Group().Sized(FaceSize.X, FaceSize.Y));
        // Only the frame and the icon are flashed, so the level text and the new tag keep their
        // colours.
        _appearanceAnimation = new CardViewAppearanceAnimation(face, card, [_frame, _icon], _ripple);
    }

    public IUIFactory? OriginFactory { get; set; }

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetLevel(string text) => _levelLabel.Text = text;

    public void SetNew(bool isNew) => _newNotification.Node.Active = isNew;

    public void SetColor(Color color, Sprite? frame)
    {
        // The ripple shares the frame's sprite, so it spreads in the same shape.
        _frame.Sprite = _ripple.Sprite = frame;
        _appearanceAnimation.SetColor(color);
    }

    public void Show() => _canvasGroup.Alpha = 1;

    /// <summary>
    /// Changes only the opacity; the node stays active.
    /// </summary>
    public void Hide() => _canvasGroup.Alpha = 0;

    public void PlaySimpleAppearanceAnimation() => _appearanceAnimation.PlaySimple();

    public void PlayRippleAppearanceAnimation(Action? callback) => _appearanceAnimation.PlayRipple(callback);

    public void Recycle() => OriginFactory?.Reclaim(this);

    /// <summary>
    /// The smaller ratio keeps the proportions and lets the face fit both ways. A node of 160 by
    /// 300 gives 0.5 and 0.75, so the face is drawn at 0.5, which is 160 by 200.
    /// </summary>
    public void ApplyLayout() => _appearanceAnimation.Scaled(MathF.Min(Node.Size.X / FaceSize.X, Node.Size.Y / FaceSize.Y));
}
