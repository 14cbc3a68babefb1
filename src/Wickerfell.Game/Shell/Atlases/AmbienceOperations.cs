using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>Loads ambience clips. A key counts each time it occurs, because it is released each time it occurs.</summary>
public class AmbienceLoadingOperation(
    AmbienceContainer container, IAssetRegistry assetRegistry, IEnumerable<string> ambienceToLoad) : ILoadingOperation
{
    public string Description => "Ambience loading...";

    protected virtual IEnumerable<string> Keys => ambienceToLoad;

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        foreach (var key in Keys)
        {
            if (await assetRegistry.LoadAsset<AudioClip>(key) is { } clip)
            {
                container.TryAdd(key, clip);
            }
        }

        onProgress?.Invoke(1);
    }
}

/// <summary>Loads the ambience of every battle of the timeline where the save left the player.</summary>
public sealed class InitialAmbienceLoadingOperation(
    IUserContainer userContainer, ITimelineConfigRepository config, AmbienceContainer container, IAssetRegistry assetRegistry)
    : AmbienceLoadingOperation(container, assetRegistry, [])
{
    protected override IEnumerable<string> Keys => config.AmbienceKeys(userContainer.State.TimelineState.TimelineId);
}

public sealed class AmbienceReleasingOperation(
    AmbienceContainer container, IAssetRegistry assetRegistry, IEnumerable<string> ambienceToRelease) : ILoadingOperation
{
    public string Description => "Ambience unloading...";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        foreach (var key in ambienceToRelease)
        {
            if (container.Contains(key) && assetRegistry.Release(key))
            {
                container.TryRemove(key);
            }
        }

        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
