using System.Collections.Concurrent;
using System.Reflection;

namespace Wickerfell.Engine.Injection;

/// <summary>
/// Makes and holds single-instance services. A child sees its parent's services and shadows them; a parent never
/// sees its child's, even for a service that the child asked for first.
/// </summary>
public sealed class Container(Container? parent = null) : IDisposable
{
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> Marked = [];
    private static readonly ConcurrentDictionary<Assembly, bool> KnowsTheAttribute = [];

    private readonly List<Binding> _bindings = [];
    private readonly List<Binding> _underConstruction = [];
    private bool _isDisposed;

    public Binding<T> Bind<T>() where T : class
    {
        var binding = new Binding<T>();
        _bindings.Add(binding);
        return binding;
    }

    /// <summary>Offers an existing object under a contract that is known only at run time.</summary>
    public void BindInstance(Type contract, object instance) => _bindings.Add(new Binding(contract) { Source = _ => instance });

    public void Install(params IEnumerable<IInstaller> installers)
    {
        foreach (var installer in installers)
        {
            installer.InstallBindings(this);
        }
    }

    /// <summary>Creates this container's own eager, initializable and disposable services, then initializes them.</summary>
    public void Start()
    {
        foreach (var binding in _bindings)
        {
            if (binding.IsEager || binding.Offers(typeof(IInitializable)) || binding.Offers(typeof(IDisposable)))
            {
                InstanceOf(binding);
            }
        }

        foreach (var binding in Own(typeof(IInitializable)))
        {
            ((IInitializable)InstanceOf(binding)).Initialize();
        }
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>Every service bound under the contract: this container's first, each in binding order.</summary>
    public IReadOnlyList<T> ResolveAll<T>() => [.. All(typeof(T)).Cast<T>()];

    /// <summary>Makes a new object that the container does not keep, taking what the arguments lack from its services.</summary>
    public T Instantiate<T>(params object[] arguments) where T : class => Inject((T)Construct(typeof(T), arguments));

    /// <summary>Fills the members marked with <see cref="InjectAttribute"/>, those of base classes first.</summary>
    public T Inject<T>(T target) where T : class
    {
        InjectMembers(target, target.GetType());
        return target;
    }

    /// <summary>Disposes this container's own disposable services, in reverse binding order.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        List<Exception> failures = [];
        foreach (var binding in Own(typeof(IDisposable)).Reverse())
        {
            // One failing service must not keep the others, such as a final save, from running.
            try
            {
                (binding.Instance as IDisposable)?.Dispose();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }

        if (failures.Count > 0)
        {
            throw new AggregateException(failures);
        }
    }

    private IEnumerable<Binding> Own(Type contract) => _bindings.Where(binding => binding.Offers(contract));

    private IEnumerable<object> All(Type contract) => Own(contract).Select(InstanceOf).Concat(parent?.All(contract) ?? []);

    private object Resolve(Type contract) => Find(contract) ?? throw Failure($"Nothing is bound as {contract.Name}");

    private object? Find(Type contract)
    {
        if (contract == typeof(Container))
        {
            return this;
        }

        if (ListElement(contract) is { } element)
        {
            var services = All(element).ToArray();
            var list = Array.CreateInstance(element, services.Length);
            services.CopyTo(list, 0);
            return list;
        }

        return Own(contract).ToList() switch
        {
            [] => parent?.Find(contract),
            [var only] => InstanceOf(only),
            _ => throw Failure($"Several services are bound as {contract.Name}"),
        };
    }

    private static Type? ListElement(Type type) =>
        type is { IsGenericType: true, GenericTypeArguments: [var element] } && type.IsAssignableFrom(element.MakeArrayType())
            ? element
            : null;

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is { } existing)
        {
            return existing;
        }

        if (_underConstruction.Contains(binding))
        {
            throw Failure($"{binding.Type.Name} depends on itself");
        }

        _underConstruction.Add(binding);
        try
        {
            // Kept before its members are injected, so that two services can reach each other through members.
            binding.Instance = binding.Source?.Invoke(this) ?? Construct(binding.Type, binding.Arguments);
            return Inject(binding.Instance);
        }
        finally
        {
            _underConstruction.Remove(binding);
        }
    }

    private object Construct(Type type, object[] arguments)
    {
        if (type.GetConstructors() is not [var constructor])
        {
            throw Failure($"{type.Name} needs exactly one public constructor");
        }

        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor, arguments), null);
    }

    private object?[] ArgumentsFor(MethodBase method, object[] arguments)
    {
        var unused = arguments.ToList();
        var values = method.GetParameters().Select(parameter =>
        {
            var index = unused.FindIndex(parameter.ParameterType.IsInstanceOfType);
            if (index < 0)
            {
                return Find(parameter.ParameterType) ?? (parameter.HasDefaultValue
                    ? parameter.DefaultValue
                    : throw Failure($"{method.DeclaringType?.Name} needs the unbound {parameter.ParameterType.Name}"));
            }

            var value = unused[index];
            unused.RemoveAt(index);
            return value;
        }).ToArray();

        return unused is [var extra, ..]
            ? throw Failure($"{method.DeclaringType?.Name} has no parameter for {extra.GetType().Name}")
            : values;
    }

    private void InjectMembers(object target, Type type)
    {
        foreach (var member in MarkedMembers(type))
        {
            switch (member)
            {
                case FieldInfo field:
                    field.SetValue(target, Resolve(field.FieldType));
                    break;
                case PropertyInfo property:
                    property.SetValue(target, Resolve(property.PropertyType));
                    break;
                case MethodInfo method:
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method, []), null);
                    break;
            }
        }
    }

    // Fields, then properties, then methods, those of base classes first. Most objects share base classes, and only an
    // assembly that knows the attribute can use it, so each class is looked through once and the runtime's never.
    private static MemberInfo[] MarkedMembers(Type type) => Marked.GetOrAdd(type, static type =>
    {
        var inherited = type.BaseType is { } baseType ? MarkedMembers(baseType) : [];
        if (!KnowsTheAttribute.GetOrAdd(type.Assembly, static assembly => assembly == typeof(InjectAttribute).Assembly
            || assembly.GetReferencedAssemblies().Any(name => name.Name == typeof(InjectAttribute).Assembly.GetName().Name)))
        {
            return inherited;
        }

        IEnumerable<MemberInfo> own =
            [.. type.GetFields(DeclaredMembers), .. type.GetProperties(DeclaredMembers), .. type.GetMethods(DeclaredMembers)];
        return [.. inherited, .. own.Where(IsMarked)];
    });

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    private ResolutionException Failure(string problem) => new(_underConstruction.Count == 0
        ? $"{problem}."
        : $"{problem} (while making {string.Join(" -> ", _underConstruction.Select(binding => binding.Type.Name))}).");
}
