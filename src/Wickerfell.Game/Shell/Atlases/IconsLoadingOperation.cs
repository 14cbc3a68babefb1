using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>What an icon operation logs at its start, for each icon or atlas, and at its end.</summary>
public sealed record IconMessages(string Start, string EachFormat, string End);

/// <summary>
/// Puts icons into a container. Every reference counts its atlas once in the registry, found or not, so releasing the
/// same references balances it.
/// </summary>
public abstract class IconsLoadingOperation(AtlasContainer container, IAssetRegistry assetRegistry, IMyLogger? logger)
    : ILoadingOperation
{
    private protected static readonly IconMessages AgeMessages =
        new("Loading Age Icons...", "Loaded Age Icon '{0}' for Atlas: {1}", "Age Icons loaded.");

    private protected static readonly IconMessages WarriorMessages =
        new("Loading Age Icons...", "Loaded Warrior Icon '{0}' for Atlas: {1}", "Warriors Icons loaded.");

    public abstract string Description { get; }

    protected virtual IconMessages Messages => WarriorMessages;

    /// <summary>Read only when the operation runs: the start-up queue is built before there is an account.</summary>
    protected abstract IEnumerable<IIconReference> Icons { get; }

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        logger?.Log(Messages.Start, DebugStatus.Warning);
        var icons = Icons.ToList();

        // Every atlas loads in the same frame; the loop below then finds them all ready.
        await Task.WhenAll(icons.Select(icon => icon.Atlas.AssetGUID).Distinct().Select(assetRegistry.WarmUp<IReadOnlyList<Sprite>>));

        foreach (var icon in icons)
        {
            Store(icon, await assetRegistry.LoadAsset<IReadOnlyList<Sprite>>(icon.Atlas));
        }

        logger?.Log(Messages.End);
        onProgress?.Invoke(1);
    }

    private void Store(IIconReference icon, IReadOnlyList<Sprite>? atlas)
    {
        if (atlas?.FirstOrDefault(sprite => sprite.Name == icon.IconName) is { } sprite)
        {
            container.GetOrAdd(icon.Atlas.AssetGUID, _ => new()).TryAdd(icon.IconName, sprite);
            logger?.Log(string.Format(Messages.EachFormat, icon.IconName, icon.Atlas));
        }
        else
        {
            logger?.LogError($"Icon '{icon.IconName}' not found in Atlas: {icon.Atlas}");
        }
    }
}
