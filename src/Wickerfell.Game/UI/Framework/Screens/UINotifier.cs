/*
 * Holds one screen per type and passes its events on to the single listener, first through the
 * listener interface for that screen type and then, except for attention requests, through the one
 * for titled screens. A pin is found by its screen, so the screen has to be registered before its
 * pin. Pins are refreshed on registration, when their screen opens and when it asks for attention.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Framework.Screens;

/// <inheritdoc cref="IUINotifier"/>
public sealed class UINotifier(IMyLogger logger) : IUINotifier, IDisposable
{
    private readonly Dictionary<Type, IGameScreen> _gameScreens = [];
    /// <summary>
    /// Keyed by screen rather than by type, since the event handlers receive only the screen.
    /// </summary>
    private readonly Dictionary<IGameScreen, PinView> _screenPins = [];
    private IGameScreenListener? _compositeListener;

    public void Register(IGameScreenListener listener) => _compositeListener ??= listener;

    public void Unregister(IGameScreenListener listener)
    {
        // A listener that Register ignored can't remove the one that holds the place.
        if (_compositeListener == listener)
        {
            _compositeListener = null;
        }
    }

    public void RegisterScreen<TScreen>(TScreen screen, IGameScreenEvents<TScreen> screenEvents) where TScreen : IGameScreen
    {
        // The key is the type argument, not the run-time class, so pins and UnregisterScreen must
        // name that same type. A duplicate leaves here before subscribing, which keeps its events
        // from being relayed twice.
        if (!_gameScreens.TryAdd(typeof(TScreen), screen))
        {
            logger.Log($"Screen of type {typeof(TScreen).Name} is already registered.", DebugStatus.Warning);
            return;
        }

        screenEvents.ScreenOpened += OnScreenOpened;
        screenEvents.InfoChanged += OnInfoChanged;
        screenEvents.RequiresAttention += OnRequiresAttention;
        screenEvents.ScreenClosed += OnScreenClosed;
        screenEvents.ActiveChanged += OnActiveChanged;
        screenEvents.ScreenDisposed += OnScreenDisposed;
        logger.Log($"SCREEN REGISTERED {typeof(TScreen).Name}", DebugStatus.Success);
    }

    public void UnregisterScreen<TScreen>(IGameScreenEvents<TScreen> screenEvents) where TScreen : IGameScreen
    {
        if (!_gameScreens.Remove(typeof(TScreen)))
        {
            logger.Log($"Screen of type {typeof(TScreen).Name} is not registered.", DebugStatus.Warning);
            return;
        }

        // Delegates with the same target and method are equal, type argument included, so these
        // remove what RegisterScreen added, provided screenEvents is the same object.
        screenEvents.ScreenOpened -= OnScreenOpened;
        screenEvents.InfoChanged -= OnInfoChanged;
        screenEvents.RequiresAttention -= OnRequiresAttention;
        screenEvents.ScreenClosed -= OnScreenClosed;
        screenEvents.ActiveChanged -= OnActiveChanged;
        screenEvents.ScreenDisposed -= OnScreenDisposed;
    }

    public void RegisterPin(Type screenType, PinView pin)
    {
        // The pin is added only once the screen is found. A second pin for the same screen also
        // fails, and the first one stays.
        if (!_gameScreens.TryGetValue(screenType, out var screen) || !_screenPins.TryAdd(screen, pin))
        {
            logger.Log($"Screen lost, pin registration failed {screenType.Name}", DebugStatus.Fault);
            return;
        }

        logger.Log($"PIN REGISTERED {screenType.Name}", DebugStatus.Success);
        // The screen may have asked for attention before it had a pin, so the pin takes the
        // current state at once.
        UpdatePin(screen);
    }

    public void UnregisterPin(Type screenType)
    {
        // The pin is reached through its screen, so this must run while the screen is still
        // registered.
        if (_gameScreens.TryGetValue(screenType, out var screen) && _screenPins.Remove(screen))
        {
            logger.Log($"PIN UNREGISTERED {screenType.Name}", DebugStatus.Warning);
        }
    }

    public void Dispose()
    {
        _screenPins.Clear();
        _gameScreens.Clear();
    }

    private void OnScreenOpened<TScreen>(TScreen screen) where TScreen : IGameScreen
    {
        logger.Log($"SCREEN OPENED {typeof(TScreen).Name}", DebugStatus.Warning);
        ListenerOf<TScreen>()?.OnScreenOpened(screen);
        RelayTitled(screen, (listener, titled) => listener.OnScreenOpened(titled));
        // Runs after the listener, so the pin shows any change the listener made to the screen's
        // state.
        UpdatePin(screen);
    }

    private void OnInfoChanged<TScreen>(TScreen screen) where TScreen : IGameScreen
    {
        ListenerOf<TScreen>()?.OnInfoChanged(screen);
        RelayTitled(screen, (listener, titled) => listener.OnInfoChanged(titled));
    }

    private void OnRequiresAttention<TScreen>(TScreen screen) where TScreen : IGameScreen
    {
        ListenerOf<TScreen>()?.OnRequiresAttention(screen);
        UpdatePin(screen);
    }

    private void OnScreenClosed<TScreen>(TScreen screen) where TScreen : IGameScreen
    {
        ListenerOf<TScreen>()?.OnScreenClosed(screen);
        RelayTitled(screen, (listener, titled) => listener.OnScreenClosed(titled));
    }

    private void OnActiveChanged<TScreen>(TScreen screen, bool isActive) where TScreen : IGameScreen
    {
        ListenerOf<TScreen>()?.OnScreenActiveChanged(screen, isActive);
        RelayTitled(screen, (listener, titled) => listener.OnScreenActiveChanged(titled, isActive));
    }

    private void OnScreenDisposed<TScreen>(TScreen screen) where TScreen : IGameScreen
    {
        ListenerOf<TScreen>()?.OnScreenDisposed(screen);
        RelayTitled(screen, (listener, titled) => listener.OnScreenDisposed(titled));
    }

    /// <summary>
    /// Null when there is no listener or it doesn't implement the interface for exactly TScreen.
    /// The interface is not variant, so a listener to titled screens doesn't match a more specific
    /// type, which is why RelayTitled asks separately.
    /// </summary>
    private IGameScreenListener<TScreen>? ListenerOf<TScreen>() where TScreen : IGameScreen =>
        _compositeListener as IGameScreenListener<TScreen>;

    private void RelayTitled(IGameScreen screen, Action<IGameScreenListener<IGameScreenWithInfo>, IGameScreenWithInfo> relay)
    {
        // Tests the object itself, so a screen registered under a type without a title is still
        // relayed if its class has one.
        if (screen is IGameScreenWithInfo titled && ListenerOf<IGameScreenWithInfo>() is { } listener)
        {
            relay(listener, titled);
        }
    }

    private void UpdatePin(IGameScreen screen)
    {
        if (_screenPins.TryGetValue(screen, out var pin))
        {
            // A screen that needs attention shows its pin only until it is reviewed: with
            // NeedAttention true, IsReviewed false gives a visible pin and IsReviewed true a
            // hidden one.
            pin.SetActive(!screen.IsReviewed && screen.NeedAttention);
            logger.Log($"PIN UPDATED {screen.GetType().Name}", DebugStatus.Success);
        }
    }
}
