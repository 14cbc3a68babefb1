namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>Something that listens to at least one screen.</summary>
public interface IGameScreenListener;

/// <summary>
/// Listens to one screen or, for <see cref="IGameScreenWithInfo"/>, to every screen that has a title.
/// A listener implements only the events it cares about.
/// </summary>
public interface IGameScreenListener<TScreen> : IGameScreenListener where TScreen : IGameScreen
{
    void OnScreenOpened(TScreen screen) { }

    void OnInfoChanged(TScreen screen) { }

    void OnRequiresAttention(TScreen screen) { }

    void OnScreenClosed(TScreen screen) { }

    void OnScreenActiveChanged(TScreen screen, bool isActive) { }

    void OnScreenDisposed(TScreen screen) { }
}
