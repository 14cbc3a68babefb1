/*
 * Reports progress up to 1 in one go and returns a completed task, without waiting for or loading
 * anything.
 */
using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Shell.Modes;

/// <summary>A step that only shows its text.</summary>
public sealed class ChangingRaceOperation : ILoadingOperation
{
    public string Description => "Changing race...";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.5f);
        onProgress?.Invoke(0.7f);
        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
