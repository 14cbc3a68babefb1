namespace Wickerfell.Game.Shell.Loading;

/// <summary>One step of slow work that runs behind the loading screen.</summary>
public interface ILoadingOperation
{
    /// <summary>What the player reads while the step runs.</summary>
    string Description { get; }

    /// <param name="onProgress">Takes values from 0 to 1.</param>
    Task Load(Action<float>? onProgress);
}
