using Wickerfell.Game.Shell.Modes;

namespace Wickerfell.Game.Shell.Screens;

/// <summary>The base of screen and popup providers: instantiates a template, by default into the scene "UI".</summary>
public class LocalAssetLoader
{
    private IDisposable? _latest;

    /// <summary>Releases the instance loaded last.</summary>
    public virtual void Unload() => _latest?.Dispose();

    protected async Task<T> Load<T>(string assetId, string sceneName = Constants.Scenes.UI, Node? parent = null)
        where T : Component => (await LoadDisposable<T>(assetId, sceneName, parent)).Value;

    /// <summary>Each handle releases its own instance, so loads may overlap.</summary>
    protected async Task<Disposable<T>> LoadDisposable<T>(
        string assetId, string sceneName = Constants.Scenes.UI, Node? parent = null) where T : Component
    {
        var host = GameHost.Current;
        var instance = host.Assets.Instantiate(assetId, parent ?? host.Scenes.GetOrCreateScene(sceneName).Root);
        var handle = Disposable<T>.Borrow((await instance).Get<T>(), screen =>
        {
            screen.Node.Active = false;
            instance.Release();
        });
        _latest = handle;
        return handle;
    }
}
