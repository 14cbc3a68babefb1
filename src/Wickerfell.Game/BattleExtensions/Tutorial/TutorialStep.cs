namespace Wickerfell.Game.BattleExtensions.Tutorial;

/// <summary>Ties a tutorial step to the element that its arrow points at.</summary>
/// <param name="node">The element.</param>
/// <param name="step">One of <see cref="Constants.TutorialSteps"/>.</param>
/// <param name="isUnderneath">The arrow comes from below, for an element near the top of the screen.</param>
public sealed class TutorialStep(Node node, int step, bool isUnderneath = false) : Component(node), ITutorialStep
{
    private readonly TutorialStepData _data = new(step, node, isUnderneath);
    private Routine? _delayedShow;

    public event Action<ITutorialStep>? Show;
    public event Action<ITutorialStep>? Complete;
    public event Action<ITutorialStep>? Cancel;

    public TutorialStepData GetTutorialStepData() => _data;

    public void ShowStep(float delay = 0)
    {
        _delayedShow?.Stop();
        if (delay > 0)
        {
            _delayedShow = StartRoutine(ShowAfter(delay));
        }
        else
        {
            Show?.Invoke(this);
        }
    }

    /// <summary>The player did what the step asks.</summary>
    public void CompleteStep()
    {
        _delayedShow?.Stop();
        Complete?.Invoke(this);
    }

    /// <summary>The element cannot be pointed at for now.</summary>
    public void CancelStep()
    {
        _delayedShow?.Stop();
        Cancel?.Invoke(this);
    }

    private IEnumerator<Yield> ShowAfter(float delay)
    {
        yield return Yield.Seconds(delay);
        Show?.Invoke(this);
    }
}
