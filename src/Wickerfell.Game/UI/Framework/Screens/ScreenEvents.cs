/*
 * Gives a presenter one protected raise method per screen event, because C# lets only the
 * declaring class invoke an event. Each passes the presenter itself as the screen and does nothing
 * while its event has no subscriber.
 */
namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>
/// The six screen events for a presenter to inherit. The presenter must implement <typeparamref name="TScreen"/>.
/// </summary>
public abstract class ScreenEvents<TScreen> : IGameScreenEvents<TScreen> where TScreen : IGameScreen
{
    public event Action<TScreen>? ScreenOpened;
    public event Action<TScreen>? InfoChanged;
    public event Action<TScreen>? RequiresAttention;
    public event Action<TScreen>? ScreenClosed;
    public event Action<TScreen, bool>? ActiveChanged;
    public event Action<TScreen>? ScreenDisposed;

    /// <summary>
    /// The cast goes through object because the compiler sees no conversion from this class to
    /// TScreen. A mismatch throws InvalidCastException, but only when an event with a subscriber is
    /// raised.
    /// </summary>
    private TScreen Self => (TScreen)(object)this;

    protected void RaiseScreenOpened() => ScreenOpened?.Invoke(Self);

    protected void RaiseInfoChanged() => InfoChanged?.Invoke(Self);

    protected void RaiseRequiresAttention() => RequiresAttention?.Invoke(Self);

    protected void RaiseScreenClosed() => ScreenClosed?.Invoke(Self);

    protected void RaiseActiveChanged(bool isActive) => ActiveChanged?.Invoke(Self, isActive);

    protected void RaiseScreenDisposed() => ScreenDisposed?.Invoke(Self);
}
