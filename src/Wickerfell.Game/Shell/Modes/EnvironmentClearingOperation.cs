/*
 * Asks the mediator to clean up the environment factory it was last given; with none given yet,
 * the step simply completes.
 */
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Modes;

/// <summary>Drops the landscapes made so far.</summary>
public sealed class EnvironmentClearingOperation(EnvironmentFactoryMediator mediator) : ILoadingOperation
{
    public string Description => "Clearing environment";

    public Task Load(Action<float>? onProgress)
    {
        mediator.ClearEnvironment();
        return Task.CompletedTask;
    }
}
