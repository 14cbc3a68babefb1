using Wickerfell.Game.Battle.Backgrounds;

namespace Wickerfell.Game.Shell.Modes;

/// <summary>Lets core services reach the environment factory of whichever game mode was loaded last.</summary>
public sealed class EnvironmentFactoryMediator
{
    private EnvironmentFactory? _environmentFactory;

    public void Initialize(EnvironmentFactory environmentFactory) => _environmentFactory = environmentFactory;

    public void ClearEnvironment() => _environmentFactory?.Cleanup();
}
