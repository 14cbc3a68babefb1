namespace Wickerfell.Game.UI.Framework.Utilities;

/// <summary>
/// Runs one flow at a time, so that a double click cannot start a second while the first still loads its screen.
/// </summary>
public sealed class SingleFlow
{
    private bool _isRunning;

    public void Run(Func<Task> flow)
    {
        if (!_isRunning)
        {
            Guard(flow).Forget();
        }
    }

    private async Task Guard(Func<Task> flow)
    {
        _isRunning = true;
        try
        {
            await flow();
        }
        finally
        {
            _isRunning = false;
        }
    }
}
