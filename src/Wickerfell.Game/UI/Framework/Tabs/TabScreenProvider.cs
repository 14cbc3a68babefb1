using Wickerfell.Game.Shell.Screens;

namespace Wickerfell.Game.UI.Framework.Tabs;

public interface ITabScreenProvider<TScreen>
{
    /// <summary>Loads the screen once; later calls answer the same one until <see cref="Dispose"/>.</summary>
    Task<Disposable<TScreen>> Load();

    void Dispose();
}

/// <summary>Keeps a tab's screen loaded, and tells it before it is released.</summary>
public abstract class TabScreenProvider<TScreen>(string key) : ScreenProvider<TScreen>(key), ITabScreenProvider<TScreen>
    where TScreen : TabScreen
{
    public void Dispose()
    {
        Screen?.Dispose();
        Unload();
    }
}
