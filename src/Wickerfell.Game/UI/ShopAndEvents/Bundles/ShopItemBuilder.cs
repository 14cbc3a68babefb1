using System.Runtime.CompilerServices;

namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>Gathers the values of a shop model one by one, and refuses to build one that lacks a part.</summary>
public abstract class ShopItemBuilder<TSelf> where TSelf : ShopItemBuilder<TSelf>
{
    protected static T Given<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new InvalidOperationException($"{typeof(TSelf).Name} was given no {name.TrimStart('_')}.");

    protected TSelf Store<T>(out T slot, T value)
    {
        slot = value;
        return (TSelf)this;
    }
}
