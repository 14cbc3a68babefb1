namespace Wickerfell.Engine.Injection;

/// <summary>How one single-instance service is made, and the contracts it is found under.</summary>
public class Binding(Type type)
{
    internal Type Type { get; } = type;
    internal Type[] Contracts { get; private protected set; } = [type];
    internal object[] Arguments { get; private protected set; } = [];
    internal Func<Container, object>? Source { get; set; }
    internal bool IsEager { get; private protected set; }
    internal object? Instance { get; set; }

    internal bool Offers(Type contract) => Contracts.Contains(contract);
}

/// <summary>Describes a binding. Until told otherwise it is lazy, constructed, and found only by its class.</summary>
public sealed class Binding<T>() : Binding(typeof(T)) where T : class
{
    public Binding<T> As<TContract>() => typeof(TContract).IsAssignableFrom(Type)
        ? Under(typeof(TContract))
        : throw new ArgumentException($"{Type.Name} is not a {typeof(TContract).Name}.");

    public Binding<T> AsInterfaces() => Under(Type.GetInterfaces());

    public Binding<T> AsSelfAndInterfaces() => Under([Type, .. Type.GetInterfaces()]);

    /// <summary>Offers an existing object, which still has its marked members injected.</summary>
    public Binding<T> From(T instance) => From(_ => instance);

    public Binding<T> From(Func<Container, T> source)
    {
        Source = source;
        return this;
    }

    /// <summary>Constructor arguments that are not services. Each goes to the first free parameter it fits.</summary>
    public Binding<T> With(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>Creates the service when the container starts, whether or not anybody asks for it.</summary>
    public Binding<T> Eager()
    {
        IsEager = true;
        return this;
    }

    private Binding<T> Under(params Type[] contracts)
    {
        Contracts = contracts;
        return this;
    }
}
