/*
 * Fills an age card and plays its arrival. The static Ripple and StopRipple serve both the card's
 * icon and AgeMarker's badge. PlayRippleAnimation leaves the halo and banner on, so Cleanup must
 * run before the card shows another age; it leaves the lock state for the next SetLocked.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Progression.Timelines;

/// <summary>One age's card in the timeline overview, with its marker below.</summary>
public sealed partial class AgeInfoView : Component
{
    private const float RippleScale = 1.2f;
    private const float RippleFade = 0.5f;
    /// <summary>
    /// Must stay even: the second leg runs back, so the graphic ends at scale 1 and full alpha.
    /// </summary>
    private const int RippleLegs = 2;

    public static void Ripple(Graphic graphic, float duration)
    {
        StopRipple(graphic);
        // A duration of 0.4 gives two legs of 0.2: up to scale 1.2 and alpha 0.5, then back.
        Tween.Progress(
            graphic, duration / RippleLegs, t => graphic.Scaled(float.Lerp(1, RippleScale, t)).Alpha = 1 - RippleFade * t)
            .Eased(Ease.InOutQuad)
            .Looped(RippleLegs, LoopMode.Yoyo);
    }

    public static void StopRipple(Graphic graphic)
    {
        // Killing first keeps a running tween from overwriting the rest values.
        graphic.KillTweens();
        graphic.Scaled(1).Alpha = 1;
    }

    public void SetName(string text) => _nameLabel.Text = text;

    public void SetIcon(Sprite? icon) => _ageIcon.Sprite = icon;

    public void SetDataRange(string text) => _dateRangeLabel.Text = text;

    public void SetDescription(string text) => _descriptionLabel.Text = text;

    public void SetLocked(bool isLocked) => (_lockedParts.Active, _unlockedParts.Active) = (isLocked, !isLocked);

    public void FillMarker(bool isFilled) => _marker.SetFilled(isFilled);

    /// <summary>Hails the age as just reached. Its rays stay until the card is cleaned up.</summary>
    public void PlayRippleAnimation(float duration)
    {
        Ripple(_ageIcon, duration);
        _marker.PlayRippleAnimation(duration);
        _halo.Active = _banner.Node.Active = true;
        _banner.Punch(1.8f);
    }

    public void Cleanup()
    {
        StopRipple(_ageIcon);
        _marker.Cleanup();
        _halo.Active = _banner.Node.Active = false;
    }
}

public sealed class AgeInfoListView(Node node) : ListView<AgeInfoView>(node, () => new AgeInfoView(new Node("Age")));
