/*
 * Adds a finished tutorial step to the saved state and requests a save at once, without
 * debouncing.
 */
namespace Wickerfell.Game.State.Handlers;

public interface ITutorialStateHandler
{
    void CompleteTutorialStep(int step);
}

/// <summary>Records completed tutorial steps.</summary>
public sealed class TutorialStateHandler(IUserContainer userContainer) : StateHandler(userContainer), ITutorialStateHandler
{
    public void CompleteTutorialStep(int step) => Save(state => state.TutorialState.AddCompletedStep(step));
}
