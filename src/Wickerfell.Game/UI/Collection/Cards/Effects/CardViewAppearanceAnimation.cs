/*
 * Plays a card's reveal on nodes that CardView supplies. Both entry points go through Appear,
 * which starts the pop and the colour flash together. PlayRipple also waits for the flash to end,
 * then starts the pulse, ripple, rays and sparks.
 */
namespace Wickerfell.Game.UI.Collection.Cards.Effects;

/// <summary>How a card is revealed: it pops in with a flash, and a special one then pulses and sends out a ripple.</summary>
public sealed class CardViewAppearanceAnimation : Component
{
    private const float NewCardScale = 1.18f;
    private const float ScaleAnimationDuration = 0.36f;
    private const float RippleAnimationDuration = 0.55f;
    private const float RippleScale = 1.7f;

    private readonly Node _card;
    private readonly Image _rippleImage;
    private readonly Image _rays = Flourish.Rays(820, Color.White).Hidden();
    private readonly ParticleEmitter _sparks = Flourish.Sparks(300);
    private readonly ScaleAnimation _pop;
    private readonly ImageFlashEffect _appearanceImageFlash;
    private readonly ImageAlphaFlashEffect _rippleImageAlphaFlash;

    /// <summary>Lays the card and its ripple out under <paramref name="node"/>, between its own rays and sparks.</summary>
    public CardViewAppearanceAnimation(Node node, Node card, IReadOnlyList<Graphic> cardImages, Image rippleImage) : base(node)
    {
        (_card, _rippleImage) = (card, rippleImage);
        _pop = new ScaleAnimation(card, 0.24f);
        _appearanceImageFlash = new ImageFlashEffect(node, cardImages);
        // The last argument divides the opacity, so the ripple starts at about 0.83, which is 1 /
        // 1.2.
        _rippleImageAlphaFlash = new ImageAlphaFlashEffect(node, [rippleImage], RippleAnimationDuration, 1.2f);
        // Kept off until the ripple plays, or it would show as a second frame.
        rippleImage.Enabled = false;
        node.With(_rays, rippleImage, card, _sparks);
    }

    public void SetColor(Color color)
    {
        // The rays take the plain colour, while the two flashes overexpose it.
        _rays.Color = color;
        _appearanceImageFlash.SetColor(color);
        _rippleImageAlphaFlash.SetColor(color);
    }

    public void PlaySimple() => Appear(null);

    public void PlayRipple(Action? callback) => Appear(() => OnAppearanceFinished(callback));

    /// <summary>
    /// The callback runs as the ripple starts and does not wait for it to finish.
    /// </summary>
    public void OnAppearanceFinished(Action? callback)
    {
        PlayRippleAnimation();
        callback?.Invoke();
    }

    public void PlayRippleAnimation()
    {
        // Stops a pop that is still shrinking back, so that two tweens do not set the card's scale
        // at once.
        _pop.Cleanup();
        // Two passes of 0.18 seconds, up to 1.18 and back to 1, fill the 0.36 seconds.
        _card.Scaled(1).TweenScale(NewCardScale, ScaleAnimationDuration / 2).Looped(2, LoopMode.Yoyo);
        _rippleImage.Enabled = _rays.Node.Active = true;
        _rippleImageAlphaFlash.TriggerFlash();
        _rippleImage.Scaled(1).TweenScale(RippleScale, RippleAnimationDuration);
        // Only the ripple image is switched off at the end. The rays stay on at full size.
        Tween.Call(this, RippleAnimationDuration, () => _rippleImage.Enabled = false).Unscaled();
        _rays.Scaled(0).TweenScale(1, RippleAnimationDuration);
        _sparks.Play();
    }

    private void Appear(Action? onFlashed)
    {
        _pop.Play();
        // The flash takes 0.25 seconds and the pop 0.24, so the callback comes at about the end of
        // the pop.
        _appearanceImageFlash.TriggerFlash(onFlashed);
    }
}
