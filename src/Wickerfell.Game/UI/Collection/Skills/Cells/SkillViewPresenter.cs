/*
 * Links a skill's model to its view, setting the icon at rest and starting either reveal on
 * request.
 */
using Wickerfell.Game.State;

namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>Shows a skill's icon for the player's race.</summary>
public sealed class SkillViewPresenter(SkillModel model, SkillView view, IUserContainer userContainer)
{
    public SkillView View => view;
    public bool IsNewSkill => model.IsNew;

    /// <summary>
    /// Run this before switching on the glow or playing a reveal, since it turns the effects off.
    /// The race is read at the call, so a later change of race shows only after another call.
    /// </summary>
    public void Initialize()
    {
        view.SetIcon(model.GetIconFor(userContainer.State.RaceState.CurrentRace));
        view.SetSplashImageActive(false);
        view.SetAnimationBgActive(false);
    }

    public void PlaySimpleAppearanceAnimation() => view.PlaySimpleAnimation(null);

    public void PlayIlluminationAppearanceAnimation(Action? callback) => view.PlayIlluminationAnimation(callback);
}
