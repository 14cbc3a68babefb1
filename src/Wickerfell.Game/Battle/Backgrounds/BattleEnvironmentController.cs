using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Battle.Backgrounds;

/// <summary>Swaps the landscape when the battle changes.</summary>
public sealed class BattleEnvironmentController(IEnvironmentFactory factory, IMyLogger logger)
{
    private BattleEnvironment? _currentBattleEnvironment;
    private bool _isUpdating;

    /// <summary>A call made while another is still loading is dropped, not queued.</summary>
    public async Task ShowEnvironment(string key)
    {
        if (_isUpdating)
        {
            logger.Log("ShowEnvironment call was skipped — already updating", DebugStatus.Warning);
            return;
        }

        _isUpdating = true;
        try
        {
            logger.Log($"SHOW ENVIRONMENT: {key} IS CURRENT NULL {_currentBattleEnvironment is null} ", DebugStatus.Warning);
            await Swap(key);
        }
        catch (Exception)
        {
            // The factory may have been cleared under the load; one more try builds the landscape afresh.
            await Swap(key);
        }
        finally
        {
            _isUpdating = false;
        }
    }

    private async Task Swap(string key)
    {
        var next = await factory.Get(key);
        _currentBattleEnvironment?.Hide();
        _currentBattleEnvironment = next;
        next.Show();
    }
}
