/*
 * Runs as a loading step that BattleMode queues between clearing and reset; the work is
 * synchronous, so the task it returns is complete already.
 */
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Navigation;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>Opens the next battle after a victory.</summary>
public sealed class BattleTransitionOperation(IBattleNavigator battleNavigator) : ILoadingOperation
{
    public string Description => "Battle transition";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        battleNavigator.OpenNextBattle();
        onProgress?.Invoke(1f);
        return Task.CompletedTask;
    }
}
