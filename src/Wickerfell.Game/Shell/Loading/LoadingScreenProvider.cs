using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.Shell.Loading;

/// <summary>Gives each run a screen of its own. A run that fails leaves its screen up, naming the step that failed.</summary>
public sealed class LoadingScreenProvider : LocalAssetLoader, ILoadingScreenProvider
{
    public event Action? LoadingCompleted;
    public event Action<string>? LoadingFailed;

    public Task LoadAndDestroy(ILoadingOperation loadingOperation, LoadingScreenType type) =>
        LoadAndDestroy(new Queue<ILoadingOperation>([loadingOperation]), type);

    public async Task LoadAndDestroy(Queue<ILoadingOperation> loadingOperations, LoadingScreenType type)
    {
        var screen = await LoadDisposable<LoadingScreen>(LoadingScreen.AssetId);
        try
        {
            await screen.Value.Load(loadingOperations, type);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            LoadingFailed?.Invoke(screen.Value.Info);
            throw;
        }

        LoadingCompleted?.Invoke();
        screen.Dispose();
    }
}
