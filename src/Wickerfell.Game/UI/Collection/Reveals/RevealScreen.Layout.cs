/*
 * Builds the reveal screen's node tree and supplies its three stages of motion. RattleHamper
 * swings the closed hamper, BurstHamper throws it apart, and OfferExit brings in the button.
 * Reveal calls them in that order and waits AppearanceDelay between the first two, which is also
 * how long the rattle's tweens last. Subclasses add their items to Stage, which comes after the
 * hamper and confetti among the children.
 */
using Wickerfell.Game.UI.Collection.Cards.Effects;

namespace Wickerfell.Game.UI.Collection.Reveals;

public abstract partial class RevealScreen
{
    private readonly Button _exitButton = Theme.Button("Continue", Tone.Confirm).Sized(520, 144);
    private readonly Image _basket = Theme.Picture("reveal/hamper").At(0, -70);
    private readonly Image _lid = Theme.Picture("reveal/hamper-lid").At(0, 150);
    private readonly Node _light = Theme.Group(Flourish.Rays(2400, Tone.Magic.Face), Flourish.Glow(1300, Tone.Magic.Face));
    private readonly ParticleEmitter _confetti = Flourish.Confetti();
    private readonly AlphaGroup _exitGroup;
    private readonly Node _hamper;
    private readonly Node _banner;

    protected RevealScreen(Node node, string title) : base(node)
    {
        _ = new Canvas(node, Layer.Takeover);
        // The button starts both blocked and transparent. OfferExit undoes both, so the player
        // cannot leave before the last item has appeared.
        _exitButton.Interactable = false;
        _exitGroup = new AlphaGroup(_exitButton.Node) { Alpha = 0 };
        _hamper = Theme.Group(_basket, _lid).Scaled(0);
        _banner = Theme.Picture("menus/ribbon-gold").With(Theme.Title(title).At(0, 22)).Node;
        node.With(
            Theme.Picture("travel/sky").Fill().Blocking(),
            _light.Scaled(0.3f),
            Flourish.Glitter(Screen.Width, Screen.Height, 10),
            _hamper,
            _confetti,
            Stage,
            _banner.Scaled(0).At(Anchor.Top, 0, -110),
            _exitButton.At(Anchor.Bottom, 0, 110));
    }

    /// <summary>Where the contents appear.</summary>
    protected Node Stage { get; } = Theme.Group().Fill(70, 330, 70, 290);

    private void RattleHamper()
    {
        _hamper.TweenScale(1.2f, 0.3f).Eased(Ease.OutBack);
        _light.TweenScale(0.55f, AppearanceDelay);
        Tween.Progress(_hamper, AppearanceDelay, t =>
        {
            // The swing grows with t, and squaring t makes it quicken. At t = 0.5 the sine of 10.5
            // is about -0.88, so swing is -0.44, the rotation about -4 and the lid's height about
            // 161.
            var swing = MathF.Sin(t * t * 42) * t;
            _hamper.Rotation = 9 * swing;
            _lid.At(0, 150 + 26 * MathF.Abs(swing));
        }).Eased(Ease.Linear);
    }

    private void BurstHamper()
    {
        const float duration = 0.35f;
        // A rattle tween still running would go on setting the rotation and the lid's position
        // against the burst.
        _hamper.KillTweens();
        _lid.TweenPosition(new(220, 760), duration);
        _lid.TweenRotation(-70, duration);
        _basket.TweenY(-460, duration).Eased(Ease.InQuad);
        new ImageMaskAnimation(_hamper, [_basket, _lid], duration).TriggerMask();
        _light.KillTweens();
        _light.TweenScale(1, duration);
        _banner.TweenScale(1, duration).Eased(Ease.OutBack);
        _confetti.Play();
    }

    private void OfferExit()
    {
        _exitButton.Interactable = true;
        _exitButton.Punch();
        _exitGroup.TweenAlpha(1, 0.15f);
    }
}
