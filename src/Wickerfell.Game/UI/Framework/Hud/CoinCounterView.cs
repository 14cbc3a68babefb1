/*
 * Shows a coin total on a pill that starts hidden. UpdateCoins takes the new total, not the gain,
 * and animates the label before writing it; Clear puts the counter back to zero.
 */
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>The coins collected in this battle. The number punches, then changes.</summary>
public sealed class CoinCounterView(Node node) : Component(node)
{
    private const float ScaleDuration = 0.2f;
    private const float TargetScale = 1.2f;

    private readonly Pill _pill = new(node.Hidden(), "shop/coins-2", "0", 250);

    /// <summary>Where flying loot lands, on the screen.</summary>
    public Vector2 CoinIconHolderPosition => _pill.Icon.Node.WorldPosition;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void Clear()
    {
        Node.KillTweens();
        // Scale is reset too, since a punch stopped halfway would leave the label enlarged.
        _pill.Label.Scaled(1).Text = "0";
    }

    /// <summary>
    /// Grows to 1.2 in 0.1 and returns in 0.1, so the new text appears after 0.2.
    /// </summary>
    public void UpdateCoins(float newAmount) => new Sequence(this)
        .Append(_pill.Label.TweenScale(TargetScale, ScaleDuration / 2))
        .Append(_pill.Label.TweenScale(1, ScaleDuration / 2))
        .OnComplete(() => _pill.Label.Text = newAmount.ToCompactFormat(999));
}
