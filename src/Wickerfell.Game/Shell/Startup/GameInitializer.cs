/*
 * Collects start-up work from services in two forms, asynchronous tasks and handlers of three
 * events, which InitAsync and Init run separately.
 */
namespace Wickerfell.Game.Shell.Startup;

/// <summary>Awaits the registered start-up tasks together, then raises the three phases in order.</summary>
public sealed class GameInitializer : IGameInitializer
{
    private readonly List<Func<Task>> _initializationTasks = [];

    public event Action? OnPreInitialization;
    public event Action? OnMainInitialization;
    public event Action? OnPostInitialization;

    public void RegisterAsyncInitialization(Func<Task> initMethod) => _initializationTasks.Add(initMethod);

    /// <summary>
    /// Starts the tasks in order of registration without waiting between them; a task that faults
    /// is reported once the others have finished too.
    /// </summary>
    public Task InitAsync() => Task.WhenAll(_initializationTasks.Select(start => start()));

    public void Init()
    {
        OnPreInitialization?.Invoke();
        OnMainInitialization?.Invoke();
        OnPostInitialization?.Invoke();
    }
}
