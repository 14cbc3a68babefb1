/*
 * Puts a holder count per key in front of the asset provider. LoadAsset adds a holder, Release
 * removes one, and the provider releases the asset with the last.
 */
namespace Wickerfell.Game.Shell.Catalogue;

/// <summary>Counts the holders of each asset in front of the provider, which keeps what has been loaded.</summary>
public sealed class AssetRegistry(IAssetProvider assetProvider) : IAssetRegistry
{
    private readonly Dictionary<string, int> _referenceCounts = [];

    public Task WarmUp<T>(string key) where T : class => assetProvider.Load<T>(key);

    public async Task<T?> LoadAsset<T>(string key) where T : class
    {
        var asset = await assetProvider.Load<T>(key);
        // The count is read after the await, so overlapping loads are all counted. A null result
        // counts too.
        _referenceCounts[key] = GetReferenceCount(key) + 1;
        return asset;
    }

    public int GetReferenceCount(string key) => _referenceCounts.GetValueOrDefault(key);

    public bool Release(string key)
    {
        // From a count of 2, the first release leaves 1 and returns false; the second reaches 0
        // and goes on. An unknown key, or one only warmed up, returns false.
        if (!_referenceCounts.ContainsKey(key) || --_referenceCounts[key] > 0)
        {
            return false;
        }

        _referenceCounts.Remove(key);
        assetProvider.Release(key);
        return true;
    }
}
