namespace Wickerfell.Game.Shell.Loading;

/// <summary>Runs loading operations one after another behind a loading screen.</summary>
public interface ILoadingScreenProvider
{
    /// <summary>Raised once for each run that succeeds, after its fade.</summary>
    event Action? LoadingCompleted;

    Task LoadAndDestroy(ILoadingOperation loadingOperation, LoadingScreenType type);
    Task LoadAndDestroy(Queue<ILoadingOperation> loadingOperations, LoadingScreenType type);
}
