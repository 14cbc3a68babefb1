using System.Collections.Concurrent;
using System.Reflection;
using Wickerfell.Engine.Audio;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Assets;

/// <summary>
/// Finds every asset by key. A key is registered, answered by a resolver, or names a file: <c>icons/coin</c> is the sprite
/// <c>art/icons/coin.svg</c>, a folder under <c>art/</c> is an atlas, and <c>sounds/click</c> is the clip
/// <c>sounds/click.ogg</c>.
/// </summary>
public sealed class AssetCatalogue
{
    // Shipped files never change and cost time to parse, so all the hosts of a process share them.
    private static readonly ConcurrentDictionary<string, object?> Files = [];
    private static readonly ConcurrentDictionary<Assembly, Lazy<IReadOnlyList<(string, ConstructorInvoker)>>> Templates = [];

    private readonly ConcurrentDictionary<string, object> _known = [];
    private readonly List<Func<string, object?>> _resolvers = [];

    internal AssetCatalogue(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>The sprites of the shipped files that have been asked for so far.</summary>
    internal static IEnumerable<Sprite> LoadedSprites => Files.Values.OfType<Sprite>();

    public IEnumerable<string> TemplateKeys => _known.Where(entry => entry.Value is NodeTemplate).Select(entry => entry.Key);

    public void Register(string key, object asset) => _known[key] = asset;

    public void RegisterTemplate(string key, Func<IElement> build) => Register(key, new NodeTemplate(build));

    /// <summary>Registers every component of an assembly that is marked with a <see cref="TemplateAttribute"/>.</summary>
    public void RegisterTemplates(Assembly assembly)
    {
        foreach (var (key, constructor) in TemplatesOf(assembly))
        {
            RegisterTemplate(key, () => (Component)constructor.Invoke(new Node(key)));
        }
    }

    /// <summary>
    /// Finds an assembly's templates, once for the process. Looking through a large assembly takes a while, so a caller
    /// may start it early on another thread.
    /// </summary>
    public static void FindTemplates(Assembly assembly) => _ = TemplatesOf(assembly);

    private static IReadOnlyList<(string Key, ConstructorInvoker Constructor)> TemplatesOf(Assembly assembly) =>
        Templates.GetOrAdd(assembly, static assembly => new(() => [.. FindIn(assembly)])).Value;

    private static IEnumerable<(string Key, ConstructorInvoker Constructor)> FindIn(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component))))
        {
            foreach (var template in type.GetCustomAttributes<TemplateAttribute>(inherit: false))
            {
                var constructor = type.GetConstructor([typeof(Node)])
                    ?? throw new InvalidOperationException(
                        $"The template {type.Name} needs a constructor that takes just a node.");
                yield return (template.Key, ConstructorInvoker.Create(constructor));
            }
        }
    }

    /// <summary>
    /// Adds a source for a family of keys. It answers null for a key that is not its own; other answers are kept.
    /// </summary>
    public void AddResolver(Func<string, object?> resolver) => _resolvers.Add(resolver);

    public object? Find(string key)
    {
        if (_known.TryGetValue(key, out var known))
        {
            return known;
        }

        var asset = _resolvers.Select(resolve => resolve(key)).FirstOrDefault(answer => answer is not null) ?? FindFile(key);
        return asset is null ? null : _known.GetOrAdd(key, asset);
    }

    public T Get<T>(string key) where T : class =>
        Find(key) as T ?? throw new KeyNotFoundException($"The asset catalogue has no {typeof(T).Name} '{key}'.");

    /// <summary>Loads an asset; like every load, it ends on a later frame.</summary>
    public AssetHandle<T> Load<T>(string key) where T : class => new(() => Get<T>(key));

    /// <summary>
    /// Builds a template on a later frame, under a parent or in the active scene. Releasing the handle destroys it.
    /// </summary>
    public AssetHandle<Node> Instantiate(string key, Node? parent = null, Vector2? position = null) => new(
        () =>
        {
            var node = Get<NodeTemplate>(key).Build().Node;
            node.Name = node.Name == "" ? key : node.Name;
            node.Position = position ?? node.Position;
            return (parent ?? GameHost.Current.Scenes.Active.Root).Add(node);
        },
        node => node.Destroy());

    // Keys can come from remote data, so one never leads out of the assets folder.
    private object? FindFile(string key) => key == "" || key.Contains("..") || Path.IsPathRooted(key)
        ? null
        : Files.GetOrAdd(Path.Combine(Folder, key), sound =>
        {
            var art = Path.Combine(Folder, "art", key);
            return File.Exists(art + ".svg") ? Sprite.FromFile(art + ".svg")
                : File.Exists(sound + ".ogg") ? new AudioClip(sound + ".ogg")
                : Directory.Exists(art) ? ReadAtlas(key, art)
                : null;
        });

    private Sprite[] ReadAtlas(string key, string folder) =>
    [
        .. Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal)
            .Select(file => Get<Sprite>($"{key}/{Path.GetFileNameWithoutExtension(file)}")),
    ];
}
