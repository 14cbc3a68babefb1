using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>
/// The registry of menu screens: relays their events to one listener and keeps their attention pins up to date.
/// </summary>
public interface IUINotifier
{
    /// <summary>There is room for one listener; a second is ignored while the first stays registered.</summary>
    void Register(IGameScreenListener listener);

    void Unregister(IGameScreenListener listener);

    void RegisterScreen<TScreen>(TScreen screen, IGameScreenEvents<TScreen> screenEvents) where TScreen : IGameScreen;

    void UnregisterScreen<TScreen>(IGameScreenEvents<TScreen> screenEvents) where TScreen : IGameScreen;

    void RegisterPin(Type screenType, PinView pin);

    /// <summary>The pin keeps its current visibility.</summary>
    void UnregisterPin(Type screenType);
}
