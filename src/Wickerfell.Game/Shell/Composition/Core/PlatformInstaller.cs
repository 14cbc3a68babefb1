/*
 * Hands the container the platform's ready-made services, each under the contract it is paired
 * with, so none is constructed here.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Platform;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The outside world, each service under its contract.</summary>
public sealed class PlatformInstaller(LocalPlatform platform) : IInstaller
{
    public void InstallBindings(Container container)
    {
        foreach (var (contract, service) in platform.Services)
        {
            container.BindInstance(contract, service);
        }
    }
}
