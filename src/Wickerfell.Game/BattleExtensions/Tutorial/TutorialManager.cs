/*
 * Shows pointers for tutorial steps and records which steps are done. An element registers its
 * step, whose events then drive the rest: Show puts up a pointer, Cancel takes it down, and
 * Complete unregisters the step and saves the steps it affects. Pointers also come down when the
 * saved state reports a completed step. Steps are told apart by number throughout.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.Framework.Utilities;
using static Wickerfell.Game.Shell.Constants.TutorialSteps;

namespace Wickerfell.Game.BattleExtensions.Tutorial;

/// <inheritdoc cref="ITutorialManager"/>
public sealed class TutorialManager : ITutorialManager, IDisposable
{
    /// <summary>
    /// Pointers on show, by step number. Their parent is enabled when one is added and disabled
    /// when none is left.
    /// </summary>
    private readonly Dictionary<int, TutorialPointerView> _activePointers = [];
    /// <summary>
    /// Keeps a second element from registering a number that is already taken.
    /// </summary>
    private readonly HashSet<int> _registeredSteps = [];
    private readonly Subscriptions _subscriptions = new();
    private readonly TutorialPointersParent _pointersParent;
    private readonly IUserContainer _user;
    private readonly IUIFactory _uiFactory;
    private readonly IMyLogger _logger;

    public TutorialManager(
        TutorialPointersParent pointersParent,
        IUserContainer user,
        IGameInitializer initializer,
        IUIFactory uiFactory,
        IMyLogger logger)
    {
        _pointersParent = pointersParent;
        _user = user;
        _uiFactory = uiFactory;
        _logger = logger;
        _subscriptions.Add(h => initializer.OnPostInitialization += h, h => initializer.OnPostInitialization -= h, Init);
    }

    private ITutorialStateReadonly TutorialState => _user.State.TutorialState;

    public bool Register(ITutorialStep? step)
    {
        // A null step ends here as well, since the null-conditional call gives null.
        if (step?.GetTutorialStepData() is not { } data)
        {
            return false;
        }

        if (_registeredSteps.Contains(data.Step))
        {
            Note($"STEP {data.Step} ALREADY REGISTERED, SKIPPING");
            return false;
        }

        // With no exclusive steps the second test passes. A step that lists 1 and 2 is refused
        // while only 1 is completed, and can be registered later.
        if (IsCompleted(data.Step) || !data.ExclusiveSteps.All(IsCompleted))
        {
            return false;
        }

        Note($"REGISTER STEP {data.Step}");
        // Attached after all the checks, so that the events of a refused step go unheard.
        step.Show += Show;
        step.Complete += OnStepComplete;
        step.Cancel += OnTutorialBroke;
        return _registeredSteps.Add(data.Step);
    }

    public void UnRegister(ITutorialStep? step)
    {
        if (step?.GetTutorialStepData().Step is not { } number)
        {
            return;
        }

        Note($"UNREGISTER STEP {number}");
        // Frees the number for a later registration. A pointer on show stays up, as Break is what
        // hides it.
        _registeredSteps.Remove(number);
        step.Show -= Show;
        step.Complete -= OnStepComplete;
        step.Cancel -= OnTutorialBroke;
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        // The keys are copied to a list first, because Break removes entries from the dictionary.
        _activePointers.Keys.ToList().ForEach(Break);
        _registeredSteps.Clear();
    }

    private void Init()
    {
        // Kept in a local, so that the unsubscribing reaches the same object as the subscribing,
        // even if the user's state has been replaced since.
        var state = TutorialState;
        _subscriptions.Add<int>(h => state.StepsCompletedChanged += h, h => state.StepsCompletedChanged -= h, Break);
        _pointersParent.Disable();
    }

    private void Show(ITutorialStep step)
    {
        if (_pointersParent.IsDestroyed)
        {
            Note("TutorialPointersParent doesn't exist");
            return;
        }

        var data = step.GetTutorialStepData();
        Note($"SHOW STEP {data.Step}");
        // Asking twice does not put up a second pointer, and a completed step gets none.
        if (!_activePointers.ContainsKey(data.Step) && !IsCompleted(data.Step))
        {
            _pointersParent.Enable();
            (_activePointers[data.Step] = _uiFactory.GetTutorialPointer(_pointersParent.RectTransform)).Show(data);
        }
    }

    private void OnTutorialBroke(ITutorialStep step)
    {
        var number = step.GetTutorialStepData().Step;
        Note($"TUTORIAL STEP BREAK {number}");
        Break(number);
    }

    /// <summary>
    /// Harmless for a number without a pointer: nothing is hidden, and the parent is disabled if no
    /// pointers are left.
    /// </summary>
    private void Break(int number)
    {
        if (_activePointers.Remove(number, out var pointer) && !pointer.IsDestroyed)
        {
            pointer.Hide();
        }

        if (_activePointers.Count == 0 && !_pointersParent.IsDestroyed)
        {
            _pointersParent.Disable();
        }
    }

    private void OnStepComplete(ITutorialStep step)
    {
        // Before the saves, so that the step is already free and silent when listeners hear of the
        // completion.
        UnRegister(step);
        // Asked for at every completion, but Save lets it through just the first time.
        Save(START_TUTORIAL_KEY);
        // The affected steps decide what is saved; the step's own number counts only if it is
        // among them.
        foreach (var number in step.GetTutorialStepData().AffectedSteps)
        {
            Note($"TUTORIAL STEP COMPLETE {number}");
            Save(number);
        }

        // Checked after the saves above, so that they are counted, along with the start key.
        if (TutorialState.CompletedSteps.Count == STEPS_COUNT_WITH_START_KEY)
        {
            Save(COMPLETE_TUTORIAL_KEY);
        }
    }

    private void Save(int number)
    {
        // Keeps the handler from being told twice about one step.
        if (!IsCompleted(number))
        {
            _user.TutorialStateHandler.CompleteTutorialStep(number);
        }
    }

    private bool IsCompleted(int number) => TutorialState.CompletedSteps.Contains(number);

    private void Note(string message) => _logger.Log(message, DebugStatus.Warning);
}
