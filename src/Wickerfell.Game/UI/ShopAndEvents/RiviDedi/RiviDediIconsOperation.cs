/*
 * Loads and releases the sprite atlas that belongs to a race. The base step asks its subclass for
 * a race, maps it to an atlas reference and passes that to Run, or stops if there is none. Loading
 * files the sprites in a shared container under the atlas's GUID and sprite name, and releasing
 * takes out the same GUID. Both subclasses read the current race when they run, so releasing
 * expects the race to have changed already.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>A step that works on the atlas of RiviDedi pictures of one race.</summary>
public abstract class RiviDediIconsOperation(IIconConfigRepository iconConfig, IMyLogger logger) : ILoadingOperation
{
    public string Description => "Rivi Dedi Icons Loading...";

    protected IMyLogger Logger { get; } = logger;

    protected abstract Race AtlasRace { get; }

    /// <summary>Null until the player has chosen a side.</summary>
    public static AssetReference? AtlasOf(Race race, IIconConfigRepository icons) => race switch
    {
        Race.Cat => icons.GetRiviDediCatsRefence(),
        Race.Dog => icons.GetRiviDediDogsRefence(),
        _ => null,
    };

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        // A race without an atlas, such as one not yet chosen, ends the step with a logged fault
        // and no exception, so Run can count on a reference.
        if (AtlasOf(AtlasRace, iconConfig) is not { } atlas)
        {
            Logger.Log("No valid atlas reference found", DebugStatus.Fault);
            return;
        }

        Logger.Log("Loading Rivi Dedi icons...", DebugStatus.Warning);
        await Run(atlas);
        onProgress?.Invoke(1);
    }

    protected abstract Task Run(AssetReference atlas);
}

/// <summary>Loads the pictures of the player's race.</summary>
public sealed class RiviDediIconsLoadingOperation(
    RiviDediIconsContainer container, IAssetRegistry assets, IUserContainer userContainer, IIconConfigRepository iconConfig,
    IMyLogger logger) : RiviDediIconsOperation(iconConfig, logger)
{
    protected override Race AtlasRace => userContainer.State.RaceState.CurrentRace;

    protected override async Task Run(AssetReference atlas)
    {
        await assets.WarmUp<IReadOnlyList<Sprite>>(atlas);
        var sprites = await assets.LoadAsset<IReadOnlyList<Sprite>>(atlas);
        // A failed load is only logged; the loop below then runs over an empty list.
        if (sprites is null)
        {
            Logger.Log("Rivi Dedi icon atlas is null", DebugStatus.Fault);
        }

        foreach (var sprite in sprites ?? [])
        {
            // TryAdd keeps the first sprite stored under a name, so loading the same atlas again
            // replaces nothing.
            container.GetOrAdd(atlas.AssetGUID, _ => new()).TryAdd(sprite.Name, sprite);
            Logger.Log($"Loaded Rivi Dedi Icon '{sprite.Name}' for Atlas: {atlas}");
        }

        Logger.Log("Rivi Dedi Icons loaded.", DebugStatus.Info);
    }
}

/// <summary>Lets go of the pictures of the race that the player has left.</summary>
public sealed class RiviDediIconsReleasingOperation(
    RiviDediIconsContainer container, IAssetRegistry assets, IUserContainer userContainer, IIconConfigRepository iconConfig,
    IMyLogger logger) : RiviDediIconsOperation(iconConfig, logger)
{
    /// <summary>
    /// The state already holds the new race, so the one to release is its opposite: after a move
    /// from Cat to Dog, this gives Cat. Any other value passes through and finds no atlas.
    /// </summary>
    protected override Race AtlasRace => userContainer.State.RaceState.CurrentRace switch
    {
        Race.Cat => Race.Dog,
        Race.Dog => Race.Cat,
        var other => other,
    };

    protected override Task Run(AssetReference atlas)
    {
        // The order matters: Release is tried only for an atlas the container holds, and the entry
        // is dropped only when Release reports success.
        if (container.Contains(atlas.AssetGUID) && assets.Release(atlas.AssetGUID))
        {
            container.TryRemove(atlas.AssetGUID);
            Logger.Log($"Released Rivi Dedis Atlas: {atlas}", DebugStatus.Warning);
        }

        Logger.Log("Rivi Dedi Icons Release.", DebugStatus.Info);
        return Task.CompletedTask;
    }
}
