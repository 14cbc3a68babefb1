/*
 * Takes one skill button through a battle. Initialize resets the state, shows the slot and, if it
 * is unlocked and holds a skill, subscribes to the button and the strategy. A click then casts the
 * skill, or interrupts it if it is active and allows that. The strategy's own events, not the
 * click, mark it as activated or completed. OnStopBattle drops the subscriptions, and the next
 * Initialize makes new ones.
 */
using Wickerfell.Game.BattleExtensions.Skills;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Skills.Casting;

/// <summary>Casts the skill of one slot from its button, once a battle.</summary>
public sealed class SkillPresenter(
    SkillContainer view,
    SkillSlot slot,
    IAudioService audioService,
    SkillStrategyFactory strategyFactory,
    IUserContainer userContainer) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();

    // The strategy once it has been cast: only then does it hear of pauses and of the stop.
    private ISkillStrategy? _cast;
    /// <summary>
    /// Decides whether a click casts or interrupts. The strategy's Activated sets it, and an
    /// interruption or a new battle clears it; completion leaves it set.
    /// </summary>
    private bool _isActivated;
    private bool _isCompleted;

    public void Initialize()
    {
        // Drops handlers left from an earlier start, or one click would be handled twice.
        _subscriptions.Dispose();
        (_cast, _isActivated, _isCompleted) = (null, false, false);
        view.SetActive(!slot.IsLocked);
        view.SetEquipped(slot.IsEquipped);
        view.Countdown.SetActive(false);
        // A locked or empty slot gets no icon, strategy or handlers, so a click on it does nothing
        // here.
        if (slot is not { IsLocked: false, SkillModel: { } model })
        {
            return;
        }

        view.SetIcon(model.GetIconFor(userContainer.State.RaceState.CurrentRace));
        view.SetInteractable(true);
        var strategy = strategyFactory.GetStrategy(model);
        _subscriptions.Add(h => view.OnSkillClicked += h, h => view.OnSkillClicked -= h, () => OnSkillClicked(model, strategy));
        _subscriptions.Add(h => strategy.Activated += h, h => strategy.Activated -= h, OnActivated);
        _subscriptions.Add(h => strategy.Completed += h, h => strategy.Completed -= h, OnCompleted);
    }

    public void SetPaused(bool isPaused)
    {
        // Checks _isCompleted as well, so that the end of a pause does not revive the button of a
        // spent skill.
        view.SetInteractable(!isPaused && !_isCompleted);
        (_cast as IPauseListener)?.SetPaused(isPaused);
    }

    public void OnStopBattle()
    {
        (_cast as IStopGameListener)?.OnStopBattle();
        // Comes after the strategy has been told to stop, so a Completed raised during the stop
        // still reaches OnCompleted.
        Dispose();
    }

    public void Dispose() => _subscriptions.Dispose();

    private void OnSkillClicked(SkillModel model, ISkillStrategy strategy)
    {
        audioService.PlayButtonSound();
        if (_isActivated)
        {
            if (model.IsInterruptible)
            {
                strategy.Interrupt();
                view.Countdown.SetActive(false);
                // Lets the next click try Execute again, unless the interruption has also
                // completed the skill and so disabled the button.
                _isActivated = false;
            }
        }
        else if (strategy.Execute())
        {
            // Reached only if Execute answers true; a refused cast starts no countdown and is told
            // of no pause or stop.
            _cast = strategy;
            if (model.IsCountdownNeeded)
            {
                // Runs from full to empty over the skill's duration. Making the countdown visible
                // is left to OnActivated.
                view.Countdown.SetProgressSmooth(1, 0, model.Duration);
            }
        }
    }

    private void OnActivated()
    {
        _isActivated = true;
        view.Countdown.SetActive(true);
    }

    private void OnCompleted()
    {
        _isCompleted = true;
        view.SetInteractable(false);
        view.Countdown.SetActive(false);
    }
}
