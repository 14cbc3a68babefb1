namespace Wickerfell.Game.Shell.Catalogue;

/// <summary>Shares loaded assets by counting their holders. A reference's key is its GUID.</summary>
public interface IAssetRegistry
{
    /// <summary>Loads the asset without counting a holder.</summary>
    Task WarmUp<T>(string key) where T : class;

    Task<T?> LoadAsset<T>(string key) where T : class;

    /// <summary>True only when the last holder has gone and the asset has been given back.</summary>
    bool Release(string key);

    int GetReferenceCount(string key);

    Task WarmUp<T>(AssetReference reference) where T : class => WarmUp<T>(reference.AssetGUID);

    Task<T?> LoadAsset<T>(AssetReference reference) where T : class => LoadAsset<T>(reference.AssetGUID);

    bool Release(AssetReference reference) => Release(reference.AssetGUID);

    int GetReferenceCount(AssetReference reference) => GetReferenceCount(reference.AssetGUID);
}
