/*
 * Connects one DailyTaskModel to the widget and to the tutorial pointer. Initialize hooks the
 * events and fills the view; from then on each change of progress, description or target goes
 * through OnProgressChanged, which redraws and switches the pulse and the pointer. A click marks
 * the task as claimed and plays the hide animation, and the reward is paid when that ends.
 * CompleteClicked then tells the strategy, whose owner moves on to the next task.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.BattleExtensions.DailyTasks;

/// <summary>Drives the daily-task widget for one task, and pays the reward when it is claimed.</summary>
public sealed class DailyTaskPresenter(
    DailyTaskModel model,
    DailyTaskView view,
    IConfigRepository config,
    IUserContainer user,
    CurrencyBank bank,
    IAudioService audio,
    ITutorialManager tutorial,
    StartBattleScreenEventsRouter router,
    SaveGameMediator saves) : IDisposable
{
    private const float PointerDelay = 0.5f;

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Set at the first click and never cleared, since a presenter serves a single task.
    /// </summary>
    private bool _isClaimed;

    /// <summary>Raised once the reward is paid.</summary>
    public event Action? CompleteClicked;

    public void Initialize()
    {
        tutorial.Register(view.DailyTaskStep);
        _subscriptions.Add(
            h => router.StartBattleScreenOpened += h, h => router.StartBattleScreenOpened -= h, OnBattleScreenOpened);
        _subscriptions.Add(
            h => router.StartBattleScreenClosed += h, h => router.StartBattleScreenClosed -= h, OnBattleScreenClosed);
        _subscriptions.Add(h => model.State.ProgressChanged += h, h => model.State.ProgressChanged -= h, OnProgressChanged);
        _subscriptions.Add(h => model.DescriptionChanged += h, h => model.DescriptionChanged -= h, OnProgressChanged);
        _subscriptions.Add(h => model.TargetChanged += h, h => model.TargetChanged -= h, OnProgressChanged);
        _subscriptions.Add(view.Button, OnCompletedClicked);

        var reward = model.Reward[0];
        view.Node.Active = true;
        view.SetDailyInfo(model.DailyInfo);
        view.RewardView.SetAmount(reward.Amount.ToCompactFormat());
        view.RewardView.SetIcon(config.IconConfigRepository.GetCurrencyIconFor(reward.Type));
        view.Show();
        // The target was set before this presenter subscribed, so the first state has to be drawn
        // by hand. A restored task may be ready at once.
        OnProgressChanged();
    }

    public void Dispose()
    {
        // Cancels the pointer and takes the step out of the tutorial, which disposing the
        // subscriptions would not do.
        OnBattleScreenClosed();
        _subscriptions.Dispose();
    }

    private void OnProgressChanged()
    {
        view.SetProgress(model.Progress);
        // The button can be pressed only once the target is reached, so a click needs no further
        // check of progress.
        view.SetInteractable(model.IsReady);
        HandleTutorialStepAndNotification();
    }

    private void HandleTutorialStepAndNotification()
    {
        // A pulse would replace the hide animation, and the reward is paid when that one ends.
        if (_isClaimed)
        {
            return;
        }

        if (model.IsReady)
        {
            view.PlayNotification();
            view.DailyTaskStep.ShowStep(PointerDelay);
        }
        else
        {
            view.DailyTaskStep.CancelStep();
            view.StopNotification();
        }
    }

    private void OnBattleScreenOpened()
    {
        // Closing the screen took the step out of the tutorial and cancelled it, so it is
        // registered again and, for a ready task, shown again.
        tutorial.Register(view.DailyTaskStep);
        HandleTutorialStepAndNotification();
    }

    private void OnBattleScreenClosed()
    {
        view.DailyTaskStep.CancelStep();
        tutorial.UnRegister(view.DailyTaskStep);
    }

    private void OnCompletedClicked()
    {
        // The button may be pressed again while the hide animation plays; a second pass would pay
        // the reward twice.
        if (_isClaimed)
        {
            return;
        }

        // Set before the animation starts, so that progress arriving meanwhile cannot start a
        // pulse.
        _isClaimed = true;
        view.DailyTaskStep.CompleteStep();
        audio.PlayButtonSound();
        view.PlayHide(OnAnimationCompleted);
        view.StopNotification();
    }

    // The reward, the task's completion and the next task that its listeners draw reach the file together.
    private void OnAnimationCompleted() => saves.InOneSave(() =>
    {
        bank.Add(model.Reward);
        // Has to come before the event, because the listeners choose the next task from the record
        // of completed ones.
        user.DailyTaskStateHandler.AddCompleteDailyTask();
        // Through the strategy this reaches the scheduler, which disposes this presenter during
        // the call, so nothing here may use the view afterwards.
        CompleteClicked?.Invoke();
    });

    /// <summary>
    /// Callers supply the model and the view; the other constructor arguments are left to
    /// injection.
    /// </summary>
    public sealed class Factory : Factory<DailyTaskModel, DailyTaskView, DailyTaskPresenter>;
}
