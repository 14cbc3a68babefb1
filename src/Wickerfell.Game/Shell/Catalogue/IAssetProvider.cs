namespace Wickerfell.Game.Shell.Catalogue;

/// <summary>Loads and instantiates from the catalogue, and owns the results until their key is released.</summary>
public interface IAssetProvider
{
    Task<Node> Instantiate(string path);
    Task<Node> Instantiate(string path, Vector2 at);
    Task<Node> Instantiate(string address, Node under);
    Task<Node> Instantiate(AssetReference assetReference);

    /// <summary>Null when the key is already loaded as something else.</summary>
    Task<T?> Load<T>(string address) where T : class;

    Task<T?> Load<T>(AssetReference assetReference) where T : class;

    /// <summary>Releases every load of the key and destroys its instances.</summary>
    void Release(string key);

    void CleanUp();
}
