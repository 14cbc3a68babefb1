namespace Wickerfell.Game.Shell.Startup;

/// <summary>
/// Gives services a moment to set themselves up once the account and the configuration exist. Subscribe in the
/// constructor: a service created after the phases misses them.
/// </summary>
public interface IGameInitializer
{
    event Action? OnPreInitialization;
    event Action? OnMainInitialization;
    event Action? OnPostInitialization;

    Task InitAsync();
    void Init();
    void RegisterAsyncInitialization(Func<Task> initMethod);
}
