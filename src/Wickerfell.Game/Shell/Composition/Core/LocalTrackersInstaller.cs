/*
 * Registers the attribution progress tracker by class and by interface, to be made when first
 * asked for.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Services.Analytics.Attribution;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The reporter of campaign progress.</summary>
public sealed class LocalTrackersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<AttributionLevelProgressTracker>().AsSelfAndInterfaces();
    }
}
