/*
 * Layers a skill's icon with a glow, a splash and a badge, and plays its reveal. Both reveals
 * begin in LightUp, which clears earlier effects and fades in the glow. What follows the glow
 * differs: the simple reveal fades in the icon alone, the illumination adds the splash and the
 * badge. SkillViewPresenter picks between them on request, and SkillItemView shows the same view
 * in a cell.
 */
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>A skill's icon, with the light, the splash and the badge of its reveal.</summary>
public sealed class SkillView : Component
{
    private readonly Image _icon = Theme.Icon(0).Fill();
    private readonly Image _animationBackground = Flourish.Glow(0, Color.White).Fill(-70);
    private readonly NewNotifier _newNotifier = new(new Node("New"));
    private readonly SplashImage _splash = new(new Node("Splash"));
    private readonly ImageFadeComponent _iconFade;
    private readonly ImageFadeComponent _backgroundFade;

    public SkillView(Node node) : base(node)
    {
        node.With(_animationBackground, _splash.Fill(-44), _icon, _newNotifier.Over(Anchor.TopLeft, 40, -16));
        _iconFade = new ImageFadeComponent(node, [_icon], 0.12f, prepare: false);
        _backgroundFade = new ImageFadeComponent(node, [_animationBackground], 0.14f, prepare: false);
    }

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetSplashImageActive(bool isActive) => _splash.SetActive(isActive);

    /// <summary>
    /// A reveal needs the glow switched on beforehand, as SkillAppearanceScreen does; LightUp
    /// starts its fade without using this switch.
    /// </summary>
    public void SetAnimationBgActive(bool isActive) => _animationBackground.Enabled = isActive;

    public void SetNewNotifierActive(bool isActive) => _newNotifier.SetActive(isActive);

    /// <summary>
    /// Here the callback goes with the icon's fade, while the illumination calls back before that
    /// fade starts.
    /// </summary>
    public void PlaySimpleAnimation(Action? callback) => LightUp(() => PlayIconFadeAnimation(callback));

    public void PlayIlluminationAnimation(Action? callback) => LightUp(() => PlayIlluminationAndNewNotification(callback));

    public void PlayIconFadeAnimation(Action? callback)
    {
        _icon.Punch(1.5f);
        _iconFade.FadeIn(callback);
    }

    /// <summary>Calls back at once, as the splash begins.</summary>
    public void PlayIlluminationAndNewNotification(Action? callback)
    {
        // Called first so that a sound, such as the ripple that SkillAppearanceScreen passes in,
        // starts together with the splash.
        callback?.Invoke();
        // LightUp has hidden the badge and the splash, so both are shown again before they are
        // animated.
        SetNewNotifierActive(true);
        SetSplashImageActive(true);
        // Passes null because the callback has already run and must not run twice.
        PlayIconFadeAnimation(null);
        _newNotifier.PlayPulseAnimation();
        _splash.PlayAnimation();
    }

    /// <summary>
    /// Stops both fades before starting, so that a reveal played again does not compete with the
    /// one before. The given action follows the glow's fade.
    /// </summary>
    private void LightUp(Action next)
    {
        _iconFade.KillAnimations();
        _backgroundFade.KillAnimations();
        SetNewNotifierActive(false);
        SetSplashImageActive(false);
        _backgroundFade.FadeIn(next);
    }
}
