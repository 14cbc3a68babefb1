/*
 * Keeps the insufficient-funds handlers in a slot of the current game host instead of a static
 * field, so subscriptions go with that host. Raising the event with no handlers does nothing.
 */
namespace Wickerfell.Game.UI.Framework.Menu;

/// <summary>Lets any screen send the player to the shop.</summary>
public static class GlobalEvents
{
    public static event Action? OnInsufficientFunds
    {
        add => Current.InsufficientFunds += value;
        remove => Current.InsufficientFunds -= value;
    }

    private static Listeners Current => GameHost.Current.Slot<Listeners>();

    public static void RaiseOnInsufficientFunds() => Current.InsufficientFunds?.Invoke();

    private sealed class Listeners
    {
        public Action? InsufficientFunds { get; set; }
    }
}
