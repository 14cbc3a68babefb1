/*
 * Builds products on demand through a container. The container that makes a factory also fills its
 * marked property with itself, and each Create hands its arguments to Make, which has that
 * container construct and inject a new product.
 */
namespace Wickerfell.Engine.Injection;

/// <summary>The base of factories: each call makes a new product, whose remaining arguments come from the container.</summary>
public abstract class Factory<TProduct> where TProduct : class
{
    [Inject]
    private Container? Container { get; set; }

    /// <summary>
    /// Arguments are matched to constructor parameters by type, so two of one type go in the order
    /// given.
    /// </summary>
    private protected TProduct Make(params object[] arguments) =>
        (Container ?? throw new InvalidOperationException($"{GetType()} must be made by a container."))
        .Instantiate<TProduct>(arguments);
}

public abstract class Factory<T1, TProduct> : Factory<TProduct> where T1 : notnull where TProduct : class
{
    public TProduct Create(T1 first) => Make(first);
}

public abstract class Factory<T1, T2, TProduct> : Factory<TProduct> where T1 : notnull where T2 : notnull where TProduct : class
{
    public TProduct Create(T1 first, T2 second) => Make(first, second);
}

public abstract class Factory<T1, T2, T3, TProduct> : Factory<TProduct>
    where T1 : notnull where T2 : notnull where T3 : notnull where TProduct : class
{
    public TProduct Create(T1 first, T2 second, T3 third) => Make(first, second, third);
}
