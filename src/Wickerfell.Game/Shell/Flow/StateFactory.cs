using Wickerfell.Engine.Injection;

namespace Wickerfell.Game.Shell.Flow;

/// <summary>Fetches the states late, since they and the machine need each other.</summary>
public sealed class StateFactory(Container container)
{
    public T CreateState<T>() where T : IExitableState => container.Resolve<T>();
}
