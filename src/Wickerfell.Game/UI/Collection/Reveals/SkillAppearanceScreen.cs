/*
 * Fills a reveal screen with skills. ShowAnimationAndAwaitForExit turns the models into delegates
 * for Reveal, which runs them one at a time after the hamper has burst. Each call of Appear puts a
 * SkillView on Stage, gives it a presenter and starts one of two animations. Construct must run
 * first, since both the reveal and Appear use the services it stores.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Collection.Skills;
using Wickerfell.Game.UI.Collection.Skills.Cells;

namespace Wickerfell.Game.UI.Collection.Reveals;

/// <summary>Reveals a pack of skills: one alone in the middle, or up to ten in three rows.</summary>
[Template(Key)]
public sealed class SkillAppearanceScreen(Node node) : RevealScreen(node, "Your skills")
{
    public const string Key = "SkillAppearanceScreen";

    private const float IconSize = 180;
    private const float SingleScale = 2.4f;

    private static readonly Vector2 Step = new(236, 350);

    /// <summary>
    /// Offsets in units of Step, for rows of three, four and three. The first place comes to (-236,
    /// 350) and the fourth to (-354, 0).
    /// </summary>
    private static readonly Vector2[] Places =
    [
        new(-1, 1), new(0, 1), new(1, 1),
        new(-1.5f, 0), new(-0.5f, 0), new(0.5f, 0), new(1.5f, 0),
        new(-1, -1), new(0, -1), new(1, -1),
    ];

    private (IAudioService Audio, IHapticService Haptic, IUserContainer User) _services;

    public void Construct(IAudioService audioService, IHapticService hapticService, IUserContainer userContainer) =>
        _services = (audioService, hapticService, userContainer);

    /// <summary>
    /// A single model is centred and enlarged. Otherwise Zip pairs models with places in order and
    /// stops at the shorter list, so at most ten appear; an empty list leads straight from the
    /// burst to the exit button.
    /// </summary>
    public Task<bool> ShowAnimationAndAwaitForExit(IReadOnlyList<SkillModel> models) => Reveal(
        _services.Audio,
        models is [var single]
            ? [() => Appear(single, Vector2.Zero, SingleScale)]
            : models.Zip(Places, (model, place) => (Appearance)(() => Appear(model, place * Step, 1))));

    private bool Appear(SkillModel model, Vector2 place, float scale)
    {
        var view = Stage.Add(new SkillView(new Node("Skill")).Sized(IconSize).Scaled(scale).At(place.X, place.Y + 20));
        view.With(Theme.Small(model.Name).Sized(216, 56).Over(Anchor.Bottom, 0, -50));
        var presenter = new SkillViewPresenter(model, view, _services.User);
        presenter.Initialize();
        // Initialize switches the glow off, so it has to be turned on afterwards.
        view.SetAnimationBgActive(true);
        if (presenter.IsNewSkill)
        {
            _services.Haptic.DoPopVibration();
            presenter.PlayIlluminationAppearanceAnimation(_services.Audio.PlayCardRippleSfx);
        }
        else
        {
            presenter.PlaySimpleAppearanceAnimation();
        }

        // For a new skill, true makes Reveal wait IlluminationAnimationDelay longer before the
        // next item.
        return presenter.IsNewSkill;
    }
}
