using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>Loads a fresh popup for every showing; the caller releases it by disposing the handle.</summary>
public abstract class PopupProvider<TView>(string key) : LocalAssetLoader where TView : Component
{
    public async Task<Disposable<TView>> Load()
    {
        var popup = await LoadDisposable<TView>(key);
        Construct(popup.Value);
        return popup;
    }

    protected abstract void Construct(TView view);
}
