namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>The life of one screen, raised by its presenter with itself as the argument.</summary>
public interface IGameScreenEvents<TScreen> where TScreen : IGameScreen
{
    event Action<TScreen>? ScreenOpened;
    event Action<TScreen>? InfoChanged;
    event Action<TScreen>? RequiresAttention;
    event Action<TScreen>? ScreenClosed;
    event Action<TScreen, bool>? ActiveChanged;
    event Action<TScreen>? ScreenDisposed;
}
