namespace Wickerfell.Game.Config.Icons;

/// <summary>The loaded atlases of one kind: sprites by atlas key, then by name.</summary>
public abstract class AtlasContainer : ResourceContainer<string, ResourceContainer<string, Sprite>>
{
    /// <summary>The sprite, or null while its atlas is not loaded.</summary>
    public Sprite? Find(AssetReference atlas, string iconName) => Get(atlas.AssetGUID)?.Get(iconName);

    /// <inheritdoc cref="Find(AssetReference, string)"/>
    public Sprite? Find(IIconReference icon) => Find(icon.Atlas, icon.IconName);
}

public sealed class AgeIconContainer : AtlasContainer;

public sealed class WarriorIconContainer : AtlasContainer;

public sealed class ShopIconsContainer : AtlasContainer;

public sealed class RiviDediIconsContainer : AtlasContainer;
