/*
 * Pairs the battle's skill buttons with the player's slots and passes the battle's events on to
 * them. Initialize creates the presenters but does not start them; OnStartBattle does that at the
 * start of a battle. Stop and pause are handed to each presenter in list order. Dispose ends their
 * subscriptions and empties the list.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.BattleExtensions.Skills;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud;

namespace Wickerfell.Game.UI.Collection.Skills.Casting;

/// <summary>Owns the skill buttons of one battle scene.</summary>
public sealed class SkillListPresenter(
    GameplayUI gameplayUI,
    ISkillService skillService,
    IAudioService audioService,
    SkillStrategyFactory strategyFactory,
    IUserContainer userContainer,
    IFeatureUnlockSystem featureUnlockSystem) : IInitializable, IDisposable, IStartGameListener, IStopGameListener, IPauseListener
{
    private readonly List<SkillPresenter> _presenters = [];

    /// <summary>
    /// Adds to the list without clearing it, so call it once, or again only after Dispose.
    /// </summary>
    public void Initialize()
    {
        foreach (var view in gameplayUI.SkillViews)
        {
            // A view whose Id has no slot gets no presenter, and no battle event reaches it from
            // here.
            if (skillService.SkillSlotContainer.GetSlot(view.Id) is { } slot)
            {
                _presenters.Add(new SkillPresenter(view, slot, audioService, strategyFactory, userContainer));
            }
        }
    }

    public void OnStartBattle()
    {
        // The feature check decides only whether the panel shows; the presenters are initialized
        // either way.
        gameplayUI.SetSkillPanelActive(featureUnlockSystem.IsFeatureUnlocked(Feature.Skills));
        _presenters.ForEach(presenter => presenter.Initialize());
    }

    public void OnStopBattle() => _presenters.ForEach(presenter => presenter.OnStopBattle());

    public void SetPaused(bool isPaused) => _presenters.ForEach(presenter => presenter.SetPaused(isPaused));

    public void Dispose()
    {
        _presenters.ForEach(presenter => presenter.Dispose());
        _presenters.Clear();
    }
}
