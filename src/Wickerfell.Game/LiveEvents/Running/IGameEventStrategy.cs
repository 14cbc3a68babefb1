using Wickerfell.Game.LiveEvents.Models;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>Runs one event: its timers, its lock, its claims and its end.</summary>
public interface IGameEventStrategy
{
    /// <summary>The event is over, because its time ran out or because it was taken away.</summary>
    event Action<GameEventBase>? Complete;

    void Execute();

    /// <summary>The event left the active group. Always ends by raising <see cref="Complete"/>.</summary>
    void UnExecute();

    /// <summary>Lets go of what <see cref="Execute"/> took. It also runs at shutdown, so it must leave progress alone.</summary>
    void Cleanup();
}

public interface ICycleGameEventStrategy : IGameEventStrategy
{
    /// <summary>Carries the event's id.</summary>
    event Action<int>? CycleChanged;
}

public interface ISubCycleGameEventStrategy : ICycleGameEventStrategy
{
    /// <summary>Carries the event's id.</summary>
    event Action<int>? SubCycleChanged;
}
