/*
 * Shows an icon and an amount on a pill, and animates the amount's label. Each update first calls
 * StopAnimations, so the last one wins and no two updates fight over text, scale or colour. The
 * caller supplies finished text, except for a gain, where the view formats each step of the count
 * itself.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>A counter of one currency. A gain counts up once its spray has had time to arrive; a spend shows at once.</summary>
public sealed class CurrencyView : Component
{
    private const float Delay = 1;
    private const float AnimationDuration = 1;

    private readonly Pill _pill;

    public CurrencyView(Node node, AttractableParticleType particleType) : base(node)
    {
        // The pill must come first, because IconTransform reads its icon node for the attractor.
        _pill = new Pill(node, null, "", 250);
        Attractor = new AttractorWrapper(IconTransform, particleType);
    }

    public AttractorWrapper Attractor { get; }

    public Node IconTransform => _pill.Icon.Node;

    public Vector2 Position => IconTransform.WorldPosition;

    private Label MoneyText => _pill.Label;

    public void SetIcon(Sprite? icon) => _pill.Icon.Sprite = icon;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetupCurrency(string text)
    {
        StopAnimations();
        MoneyText.Text = text;
    }

    public void ChangeCurrency(string text)
    {
        SetupCurrency(text);
        BounceAnimation();
    }

    public void RemoveCurrency(string text)
    {
        // The tint has to start after this call, which kills the label's running tweens.
        ChangeCurrency(text);
        ColorAnimation(Palette.Alert, 0.5f);
    }

    /// <summary>
    /// Shows startMoney + range * t, so 100 and 50 read 125 halfway and 150 at the end. A further
    /// gain of 30 kills that count and runs from 150 to 180, so no money goes missing from the
    /// display.
    /// </summary>
    public void AddCurrency(double startMoney, double range, int threshold)
    {
        StopAnimations();
        Tween.Progress(MoneyText, AnimationDuration, t => MoneyText.Text = (startMoney + range * t).ToCompactFormat(threshold))
            .Eased(Ease.Linear)
            .Delayed(Delay)
            .OnStart(() =>
            {
                BounceAnimation();
                // Holds the tint for 0.7; with 0.1 to fade in and 0.3 to fade out it lasts 1.1,
                // just longer than the count.
                ColorAnimation(Palette.Good, AnimationDuration - 0.3f);
            });
    }

    public void StopAnimations()
    {
        MoneyText.KillTweens();
        // A tween killed midway leaves the label enlarged or tinted, so both are put back by hand.
        MoneyText.Scaled(1).Color = Color.White;
    }

    private void BounceAnimation() =>
        new Sequence(MoneyText).Append(MoneyText.TweenScale(1.1f, 0.2f)).Append(MoneyText.TweenScale(1, 0.4f));

    private void ColorAnimation(Color color, float interval) =>
        new Sequence(MoneyText).Append(MoneyText.TweenColor(color, 0.1f)).AppendInterval(interval)
            .Append(MoneyText.TweenColor(Color.White, 0.3f));
}
