/*
 * Loads ambience clips into a shared container and takes them out again, with the asset registry
 * counting the holders of each key. Load first warms up the distinct keys, then takes a counted
 * hold for every occurrence and reports each result through OnLoaded. The initial variant replaces
 * the key list with one read from the save and adds logging. The releasing operation gives back
 * one hold per occurrence and removes a clip only when the registry drops it.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>Loads ambience clips. A key counts each time it occurs, because it is released each time it occurs.</summary>
public class AmbienceLoadingOperation(
    AmbienceContainer container, IAssetRegistry assetRegistry, IEnumerable<string> ambienceToLoad) : ILoadingOperation
{
    public string Description => "Ambience loading...";

    protected virtual IEnumerable<string> Keys => ambienceToLoad;

    public virtual async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        // Reads Keys once, so that the warm-up and the counted loads work from the same list. For
        // the keys a, a, b it warms up a and b, then leaves a with two holds and b with one.
        var keys = Keys.ToList();

        // Every clip loads in the same frame; the loop below then finds them all ready.
        await Task.WhenAll(keys.Distinct().Select(assetRegistry.WarmUp<AudioClip>));
        foreach (var key in keys)
        {
            await LoadClip(key);
        }

        onProgress?.Invoke(1);
    }

    /// <summary>
    /// Called for each occurrence, also when the clip is null. For a clip that did load, isNew is
    /// false if the container did not accept it.
    /// </summary>
    protected virtual void OnLoaded(string key, AudioClip? clip, bool isNew) { }

    private async Task LoadClip(string key)
    {
        var clip = await assetRegistry.LoadAsset<AudioClip>(key);
        OnLoaded(key, clip, isNew: clip is not null && container.TryAdd(key, clip));
    }
}

/// <summary>Loads the ambience of every battle of the timeline where the save left the player.</summary>
public sealed class InitialAmbienceLoadingOperation(
    IUserContainer userContainer,
    ITimelineConfigRepository config,
    AmbienceContainer container,
    IAssetRegistry assetRegistry,
    IMyLogger logger) : AmbienceLoadingOperation(container, assetRegistry, [])
{
    /// <summary>
    /// Replaces the empty list given to the base constructor. It is read inside Load, so the
    /// timeline is the one in the state at that moment.
    /// </summary>
    protected override IEnumerable<string> Keys => config.AmbienceKeys(userContainer.State.TimelineState.TimelineId);

    public override async Task Load(Action<float>? onProgress)
    {
        logger.Log("Loading Ambience...", DebugStatus.Warning);
        await base.Load(onProgress);
        logger.Log("Ambience loaded.");
    }

    protected override void OnLoaded(string key, AudioClip? clip, bool isNew)
    {
        if (clip is null)
        {
            logger.LogError($"Failed to load Ambience '{key}'.");
        }
        else
        {
            logger.Log(isNew ? $"Loaded Ambience '{key}'." : $"Ambience '{key}' already loaded.");
        }
    }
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
            // The container is asked first, so a key it does not hold lowers no count. Release
            // returns false while other holders remain, and the clip then stays.
            if (container.Contains(key) && assetRegistry.Release(key))
            {
                container.TryRemove(key);
            }
        }

        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
