/*
 * Mirrors one quest task into its row and turns a tap on the reward into a claim. Initialize hooks
 * up the model and the view, then fills the row once. After that, changes of claim or cycle redraw
 * everything through Refresh, while progress alone takes the lighter OnProgressChanged. Dispose
 * drops the subscriptions.
 */
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.ShopAndEvents.QuestTasks;

/// <summary>Keeps a task's row in step with the task, and starts its claim on a tap.</summary>
public sealed class DailyQuestTaskPresenter(DailyQuestTaskModel model, DailyQuestTaskView view) : IDisposable
{
    private const float ClaimDelay = 2;

    private readonly Subscriptions _subscriptions = new();

    /// <summary>Carries the place from which the weekly points fly.</summary>
    public event Action<Node>? WeeklyRewardAnimationStarted;

    public DailyQuestTaskModel Model => model;

    public DailyQuestTaskView View => view;

    public void Initialize()
    {
        // Each Add pairs attaching with detaching, so a new event listed here is released by
        // Dispose without further code.
        _subscriptions.Add(h => model.IsActiveChanged += h, h => model.IsActiveChanged -= h, OnActiveChanged);
        _subscriptions.Add(h => model.ProgressChanged += h, h => model.ProgressChanged -= h, OnProgressChanged);
        _subscriptions.Add(h => model.ClaimChanged += h, h => model.ClaimChanged -= h, Refresh);
        _subscriptions.Add(h => model.CycleChanged += h, h => model.CycleChanged -= h, Refresh);
        _subscriptions.Add(h => view.RewardView.Collected += h, h => view.RewardView.Collected -= h, OnCollected);
        OnActiveChanged();
        Refresh();
    }

    public void Dispose() => _subscriptions.Dispose();

    private void OnActiveChanged() => view.Node.Active = model.IsActive;

    private void Refresh()
    {
        view.SetIcon(model.IsClaimed ? model.ClaimedIcon : model.Icon);
        view.SetCondition(model.GetCondition());
        view.SetWeeklyPointIcon(model.WeeklyPointReward.Icon);
        view.SetWeeklyPointAmount($"x{model.WeeklyPointReward.Amount.ToCompactFormat()}");
        // Reset also stops a collect animation that is still running and puts the cell straight
        // into its final look.
        view.RewardView.Reset(model.GetRewardForCurrentCycle(), model.IsClaimed);
        OnProgressChanged();
    }

    private void OnProgressChanged()
    {
        // Progress past the goal is capped: 7 of 5 shows a full bar and "5/5". The text drops
        // fractions, so 2.7 of 5 reads "2/5" while the bar stands at 0.54.
        var progress = MathF.Min(model.Progress, model.Objective);
        view.SetProgress(progress / model.Objective);
        view.SetProgressText($"{(int)progress}/{model.Objective}");
        view.SetReady(model.IsClaimable);
        view.SetClaimed(model.IsClaimed);
    }

    private void OnCollected()
    {
        model.RequestClaimDelayed(ClaimDelay);
        // The claim itself comes later, so the button and glow are switched off here without
        // waiting for the model's event.
        view.SetReady(false);
        view.RewardView.CollectAnimationController.PlayCollect();
        WeeklyRewardAnimationStarted?.Invoke(view.WeeklyPointIconTransform);
    }
}
