/*
 * Walks the icon references and gives back one hold on the atlas of each, so an atlas named by
 * three icons is released three times. Derived classes supply the container, the references and
 * the texts. The work is synchronous and finishes before Load returns its completed task.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Shell.Atlases;

/// <summary>Gives atlases back to the registry. An atlas leaves the container only with its last count.</summary>
public abstract class IconsReleasingOperation(
    AtlasContainer container, IAssetRegistry assetRegistry, IEnumerable<IIconReference> icons, IMyLogger? logger)
    : ILoadingOperation
{
    public abstract string Description { get; }

    /// <summary>
    /// EachFormat is filled with the atlas alone, so a text with a second slot would make
    /// string.Format throw.
    /// </summary>
    protected virtual IconMessages Messages { get; } =
        new("Releasing Warriors Icons...", "Released Warriors Atlas: {0}", "Warriors Icons released.");

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.2f);
        logger?.Log(Messages.Start);
        foreach (var atlas in icons.Select(icon => icon.Atlas))
        {
            // The order matters: Release lowers the count, so it must not run for an atlas that
            // the container lacks.
            if (container.Contains(atlas.AssetGUID) && assetRegistry.Release(atlas))
            {
                container.TryRemove(atlas.AssetGUID);
                logger?.Log(string.Format(Messages.EachFormat, atlas), DebugStatus.Warning);
            }
        }

        logger?.Log(Messages.End);
        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
