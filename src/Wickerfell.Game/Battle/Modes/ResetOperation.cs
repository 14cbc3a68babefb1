using Wickerfell.Game.Shell.Loading;

namespace Wickerfell.Game.Battle.Modes;

public interface IResetable
{
    void Reset();
}

/// <summary>Puts whole bases back on the field after a battle.</summary>
public sealed class ResetOperation(IResetable resetable) : ILoadingOperation
{
    public string Description => "Reset...";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.1f);
        resetable.Reset();
        onProgress?.Invoke(1f);
        return Task.CompletedTask;
    }
}
