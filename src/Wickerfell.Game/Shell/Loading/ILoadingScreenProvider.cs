namespace Wickerfell.Game.Shell.Loading;

/// <summary>Runs loading operations one after another behind a loading screen.</summary>
public interface ILoadingScreenProvider
{
    /// <summary>Raised once for each run that succeeds, after its fade.</summary>
    event Action? LoadingCompleted;

    /// <summary>Raised with the text of the step that failed, for each run that fails; its screen stays up.</summary>
    event Action<string>? LoadingFailed;

    Task LoadAndDestroy(ILoadingOperation loadingOperation, LoadingScreenType type);
    Task LoadAndDestroy(Queue<ILoadingOperation> loadingOperations, LoadingScreenType type);
}
