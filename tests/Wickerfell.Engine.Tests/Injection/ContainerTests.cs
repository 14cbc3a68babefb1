/*
 * Checks the container through small pets, homes and chores: which contracts find a service, what
 * a child container sees of its parent, when services are made, started and disposed, and what a
 * failure says. Bindings are made first and resolved afterwards, with constructor parameters
 * filled from the container or from given arguments. Chores write their making, start and end into
 * a shared diary, so a whole life cycle can be compared as one list.
 */
using Wickerfell.Engine.Injection;

namespace Wickerfell.Engine.Tests.Injection;

public sealed class ContainerTests
{
    private readonly Container _core = new();
    private readonly List<string> _diary = [];

    [Fact]
    public void A_binding_is_one_instance_found_only_under_its_contracts()
    {
        _core.Bind<Cat>().AsSelfAndInterfaces();
        _core.Bind<Kennel>().AsInterfaces();

        Assert.Same(_core.Resolve<Cat>(), _core.Resolve<IPet>());
        Assert.Same(_core.Resolve<Cat>(), _core.Resolve<IHome>().Pet);
        // Bound under its interfaces alone, the kennel cannot be found by its own type.
        Assert.Throws<ResolutionException>(_core.Resolve<Kennel>);
    }

    [Fact]
    public void A_child_shadows_its_parent_but_never_leaks_into_the_parents_services()
    {
        _core.Bind<Cat>().As<IPet>();
        _core.Bind<Kennel>();
        var child = new Container(_core);
        child.Bind<Dog>().As<IPet>();

        Assert.IsType<Dog>(child.Resolve<IPet>());
        // The kennel is bound in the parent and gets the parent's cat, even when asked for through
        // the child.
        Assert.IsType<Cat>(child.Resolve<Kennel>().Pet);
        // A list gathers the child's own bindings first and then the parent's.
        Assert.Equal([typeof(Dog), typeof(Cat)], child.Resolve<IReadOnlyList<IPet>>().Select(pet => pet.GetType()));
        // The kennel is bound only as itself, so no IHome exists; asking for all of them gives an
        // empty list and no exception.
        Assert.Empty(child.ResolveAll<IHome>());
    }

    [Fact]
    public void Start_and_dispose_touch_only_own_services_and_in_opposite_orders()
    {
        _core.Bind<Chore>().AsInterfaces().With(_diary, "core");
        var child = new Container(_core);
        child.Bind<Chore>().AsInterfaces().With(_diary, "first");
        child.Bind<Chore>().With(_diary, "lazy");
        // Bound only as itself, an eager chore is made at the start but neither initialised nor
        // disposed by the container, while the lazy one is not made at all.
        child.Bind<Chore>().With(_diary, "eager").Eager();
        child.Bind<Chore>().AsInterfaces().With(_diary, "last");

        child.Start();
        child.Dispose();
        // A second disposal must add nothing to the diary.
        child.Dispose();

        Assert.Equal(["new first", "new eager", "new last", "init first", "init last", "end last", "end first"], _diary);
    }

    [Fact]
    public void A_service_that_fails_to_dispose_does_not_stop_the_others()
    {
        _core.Bind<Chore>().AsInterfaces().With(_diary, "save");
        _core.Bind<Brittle>().AsInterfaces();
        _core.Start();

        // Disposal runs in reverse, so Brittle throws before the chore has its turn; the exception
        // is kept and thrown after the rest, within an AggregateException.
        Assert.Throws<AggregateException>(_core.Dispose);
        Assert.Contains("end save", _diary);
    }

    [Fact]
    public void A_factory_makes_new_products_from_its_arguments_in_order_and_from_the_container()
    {
        _core.Bind<Cat>().As<IPet>();
        _core.Bind<Collar.Factory>();
        var factory = _core.Resolve<Collar.Factory>();

        var collar = factory.Create("Tom", "Old Road");

        // The two strings fill the string parameters in order, around the pet that comes from the
        // container. Records compare by value, but Cat compares by reference, so equality also
        // shows that the pet is the one shared instance.
        Assert.Equal(new Collar("Tom", _core.Resolve<IPet>(), "Old Road"), collar);
        Assert.NotSame(collar, factory.Create("Tom", "Old Road"));
    }

    [Fact]
    public void Marked_members_of_an_existing_object_are_injected()
    {
        var basket = new Basket();
        _core.Bind<Cat>().As<IPet>();
        _core.Bind<Basket>().From(basket);

        Assert.Same(basket, _core.Resolve<Basket>());
        Assert.IsType<Cat>(basket.Pet);
        Assert.Same(_core, basket.Owner);
    }

    [Fact]
    public void Failures_name_the_chain_that_led_to_them()
    {
        _core.Bind<Kennel>().As<IHome>();
        Assert.Contains("Kennel needs the unbound IPet", Assert.Throws<ResolutionException>(_core.Resolve<IHome>).Message);

        // Homebody needs an IHome, which closes a circle with Kennel. The earlier failure must not
        // be remembered, or this binding would change nothing.
        _core.Bind<Homebody>().As<IPet>();
        Assert.Contains("Kennel -> Homebody", Assert.Throws<ResolutionException>(_core.Resolve<IHome>).Message);
    }

    private interface IPet;

    private interface IHome
    {
        IPet Pet { get; }
    }

    private sealed class Cat : IPet;

    private sealed class Dog : IPet;

    private sealed record Homebody(IHome Home) : IPet;

    private sealed record Kennel(IPet Pet) : IHome;

    private sealed record Collar(string Name, IPet Pet, string Address)
    {
        public sealed class Factory : Factory<string, string, Collar>;
    }

    private sealed class Basket
    {
        /// <summary>
        /// Injection has to reach a private setter here, and a private method below.
        /// </summary>
        [Inject]
        public IPet? Pet { get; private set; }

        public Container? Owner { get; private set; }

        [Inject]
        private void Construct(Container owner) => Owner = owner;
    }

    private sealed class Brittle : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException();
    }

    private sealed class Chore : IInitializable, IDisposable
    {
        private readonly Action<string> _note;

        public Chore(List<string> diary, string name)
        {
            _note = what => diary.Add($"{what} {name}");
            _note("new");
        }

        public void Initialize() => _note("init");

        public void Dispose() => _note("end");
    }
}
