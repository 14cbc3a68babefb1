namespace Wickerfell.Game.LiveEvents.DailyQuest;

/// <summary>Runs one task: counts what it asks for and pays it when it is claimed.</summary>
public interface IDailyQuestTaskStrategy
{
    /// <summary>The task's rewards have been paid.</summary>
    event Action? Claimed;

    void Execute();

    /// <summary>Takes the task off the list and clears its progress.</summary>
    void UnExecute();

    /// <summary>Ends the wait of a claim by paying it at once.</summary>
    void StopActiveCoroutines();

    /// <summary>Stops listening. The task keeps its progress.</summary>
    void Cleanup();
}
