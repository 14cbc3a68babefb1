/*
 * Stands between the game and the asset catalogue and keeps the handles that must later be
 * released. Every load and instantiation records its handle under the key; a finished load is also
 * cached. Release forgets both records of a key and releases all its handles together.
 */
namespace Wickerfell.Game.Shell.Catalogue;

/// <summary>Remembers every catalogue handle under its key, and answers a repeated load from the first.</summary>
public sealed class AssetProvider : IAssetProvider, IDisposable
{
    private readonly AssetCatalogue _catalogue = GameHost.Current.Assets;
    private readonly Dictionary<string, AssetHandle> _completeCache = [];
    private readonly Dictionary<string, List<AssetHandle>> _handles = [];

    /// <summary>
    /// Instantiation does not consult the cache, so each call goes to the catalogue and adds a
    /// handle to the key's list.
    /// </summary>
    public Task<Node> Instantiate(string path) => AddHandler(path, _catalogue.Instantiate(path)).Task;

    public Task<Node> Instantiate(string path, Vector2 at) => AddHandler(path, _catalogue.Instantiate(path, position: at)).Task;

    public Task<Node> Instantiate(string address, Node under) => AddHandler(address, _catalogue.Instantiate(address, under)).Task;

    public Task<Node> Instantiate(AssetReference assetReference) => Instantiate(assetReference.AssetGUID);

    public Task<T?> Load<T>(AssetReference assetReference) where T : class => Load<T>(assetReference.AssetGUID);

    /// <summary>
    /// A cached asset of another type gives null, not a second load. Calls made before the first
    /// has finished each start their own load.
    /// </summary>
    public async Task<T?> Load<T>(string address) where T : class => _completeCache.TryGetValue(address, out var cached)
        ? cached.Asset as T
        : await RunWithCacheOnComplete(_catalogue.Load<T>(address), address);

    public void Release(string key)
    {
        _completeCache.Remove(key);
        if (_handles.Remove(key, out var handles))
        {
            handles.ForEach(handle => handle.Release());
        }
    }

    /// <summary>
    /// The keys are copied because Release removes entries from the dictionary being walked.
    /// </summary>
    public void CleanUp() => _handles.Keys.ToList().ForEach(Release);

    public void Dispose() => CleanUp();

    private async Task<T> RunWithCacheOnComplete<T>(AssetHandle<T> handle, string cacheKey) where T : class
    {
        var asset = await AddHandler(cacheKey, handle);
        // Checked after the await, since the key may have been released while the load was
        // pending.
        if (handle.IsValid)
        {
            _completeCache[cacheKey] = handle;
        }

        return asset;
    }

    private AssetHandle<T> AddHandler<T>(string key, AssetHandle<T> handle) where T : class
    {
        _handles.TryAdd(key, []);
        _handles[key].Add(handle);
        return handle;
    }
}
