/*
 * Remembers the tutorial steps that are done, in the order they were added. Adding a step that is
 * already listed changes nothing and raises no event; a new one is stored before
 * StepsCompletedChanged passes it on.
 */
namespace Wickerfell.Game.State.Progress;

public interface ITutorialStateReadonly
{
    event Action<int>? StepsCompletedChanged;

    IReadOnlyList<int> CompletedSteps { get; }
}

/// <summary>The tutorial steps the player has been through.</summary>
public sealed class TutorialState : ITutorialStateReadonly
{
    public event Action<int>? StepsCompletedChanged;

    public List<int> CompletedSteps { get; set; } = [];

    IReadOnlyList<int> ITutorialStateReadonly.CompletedSteps => CompletedSteps;

    public void AddCompletedStep(int step)
    {
        if (!CompletedSteps.Contains(step))
        {
            CompletedSteps.Add(step);
            StepsCompletedChanged?.Invoke(step);
        }
    }
}
