/*
 * Holds the common course of a daily task. Initialize lets the subclass hook what it counts, then
 * names the subject and sets the target; Execute creates the presenter that shows the task.
 * Counted events go through Count into the saved progress, and the model and presenter react to
 * that. A claim comes back from the presenter and leaves as Completed. Subclasses vary the target
 * through TargetLevel and TargetFunction, and the named warrior through Subject.
 */
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;

/// <summary>What the daily tasks watch and where they show themselves.</summary>
public sealed record DailyTaskContext(
    IUserContainer User,
    BattleHud Hud,
    IConfigRepository Config,
    FoodGenerator FoodGenerator,
    ICoinCounter CoinCounter,
    IBattleNavigator BattleNavigator,
    IAgeNavigator AgeNavigator,
    ITimelineNavigator TimelineNavigator,
    BattleField BattleField,
    DailyTaskPresenter.Factory Presenters);

/// <summary>
/// What all kinds of task share. An unfinished task starts over, with a new target, when the player evolves or travels.
/// </summary>
public abstract class DailyTaskStrategy(DailyTaskModel model, DailyTaskContext context) : IDailyTaskStrategy
{
    public event Action? Completed;

    protected DailyTaskModel Model => model;
    protected DailyTaskContext Context => context;
    protected Subscriptions Subscriptions { get; } = new();
    protected ITimelineStateReadonly Position => context.User.State.TimelineState;

    /// <summary>
    /// When false, only a change of timeline restarts the task, not a change of age.
    /// </summary>
    protected virtual bool RestartsWithAge => true;
    protected virtual int TargetLevel => Position.GetUpgradeLevel(UpgradeItemType.FoodProduction);
    protected virtual LinearFunction? TargetFunction => model.TargetFunctions.ElementAtOrDefault(0);

    /// <summary>The warrior that the task names, if any.</summary>
    protected virtual WarriorConfig? Subject => null;

    public void Initialize()
    {
        var (timelines, ages) = (context.TimelineNavigator, context.AgeNavigator);
        Subscribe();
        Subscriptions.Add(h => timelines.TimelineChanged += h, h => timelines.TimelineChanged -= h, Restart);
        if (RestartsWithAge)
        {
            Subscriptions.Add(h => ages.AgeChanged += h, h => ages.AgeChanged -= h, Restart);
        }

        NameSubject();
        // The model does not save its target, so a restored task gets one worked out from the
        // present level, while its progress is kept.
        DefineTarget();
    }

    public void Execute()
    {
        var presenter = context.Presenters.Create(model, context.Hud.DailyTaskView);
        presenter.CompleteClicked += OnCompleteClicked;
        // Ties the presenter to this strategy's life: disposing the subscriptions also takes it
        // off the widget.
        Subscriptions.Add(presenter.Dispose);
        presenter.Initialize();
    }

    public void Dispose() => Subscriptions.Dispose();

    /// <summary>Connects whatever the task counts to <see cref="Count"/>.</summary>
    protected abstract void Subscribe();

    protected void Count(float amount)
    {
        // Counting stops once the task is ready, but the last step may overshoot: at 90 of 100, an
        // amount of 25 gives 115, and the model caps the displayed figure.
        if (!model.IsReady)
        {
            model.State.AddProgress(amount);
        }
    }

    /// <summary>
    /// A null subject clears the extra text.
    /// </summary>
    protected void NameSubject() => model.SetAdditionalDescription(Subject?.Name);

    private void OnCompleteClicked() => Completed?.Invoke();

    /// <summary>
    /// A task without a curve gets a target of 1.
    /// </summary>
    private void DefineTarget() => model.SetTarget(TargetFunction?.GetInt(TargetLevel) ?? 1);

    private void Restart()
    {
        // A finished but unclaimed task is left alone, so the player keeps the reward.
        if (!model.IsReady)
        {
            // Progress is cleared before the new target is set; otherwise 8 of 10 would count as
            // ready under a new target of 5.
            model.State.ResetProgress();
            NameSubject();
            DefineTarget();
        }
    }
}
