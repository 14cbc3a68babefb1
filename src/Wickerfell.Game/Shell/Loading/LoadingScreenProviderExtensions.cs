namespace Wickerfell.Game.Shell.Loading;

public static class LoadingScreenProviderExtensions
{
    /// <summary>Starts a run and calls back when that very run has succeeded.</summary>
    public static void Run(
        this ILoadingScreenProvider provider,
        LoadingScreenType type,
        IEnumerable<ILoadingOperation> operations,
        Action? onCompleted)
    {
        RunToEnd().Forget();

        async Task RunToEnd()
        {
            await provider.LoadAndDestroy(new Queue<ILoadingOperation>(operations), type);
            onCompleted?.Invoke();
        }
    }
}
