namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>Loads a screen once and hands out the same one until <see cref="Dispose"/>.</summary>
public abstract class ScreenProvider<TView>(string key) : LocalAssetLoader where TView : Component
{
    private Task<Disposable<TView>>? _loading;
    private Disposable<TView>? _screen;

    /// <summary>The loaded view, or null when there is none or it has been destroyed.</summary>
    public TView? GetScreen() => _screen?.Value is { IsDestroyed: false } view ? view : null;

    public Task<Disposable<TView>> Load() => _loading is { IsFaulted: false } ? _loading : _loading = LoadAndConstruct();

    public void Dispose()
    {
        if (_screen is not { } screen)
        {
            return;
        }

        OnReleasing(screen.Value);
        screen.Dispose();
        (_screen, _loading) = (null, null);
    }

    protected abstract void Construct(TView view);

    protected virtual void OnReleasing(TView view) { }

    private async Task<Disposable<TView>> LoadAndConstruct()
    {
        _screen = await LoadDisposable<TView>(key, Constants.Scenes.UI, null);
        Construct(_screen.Value);
        return _screen;
    }
}
