namespace Wickerfell.Game.Shell.Screens;

/// <summary>Provides one shared instance of a screen, loading it again once its handle has been disposed.</summary>
public abstract class ScreenProvider<TScreen>(string assetId) : LocalAssetLoader where TScreen : Component
{
    private Task<Disposable<TScreen>>? _loading;
    private Disposable<TScreen>? _handle;

    /// <summary>The screen while it is loaded.</summary>
    public TScreen? Screen => _handle is { IsDisposed: false } ? _handle.Value : null;

    public Task<Disposable<TScreen>> Load() =>
        _loading is { } loading && (!loading.IsCompleted || Screen is not null) ? loading : _loading = LoadAnew();

    public override void Unload() => _handle?.Dispose();

    /// <summary>Hands a freshly loaded screen its services, before anybody else sees it.</summary>
    protected virtual void Prepare(TScreen screen) { }

    private async Task<Disposable<TScreen>> LoadAnew()
    {
        var handle = _handle = await LoadDisposable<TScreen>(assetId);
        Prepare(handle.Value);
        return handle;
    }
}
