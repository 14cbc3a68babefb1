/*
 * Loads the tables of looks and answers lookups by key. The initialisers read the JSON files while
 * the book is constructed, so a current GameHost must exist by then, and a file that cannot be
 * read fails there and not in the middle of a battle. FindWarrior and FindProjectile write the
 * name from the key into the look they return, and CostumeOf relies on that name.
 */
using Newtonsoft.Json;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>
/// The looks of everything that fights, from <c>data/looks</c>. It answers null for a key that is not of the kind asked for.
/// </summary>
public sealed class LookBook
{
    public const string HugsKey = "HugsUnitPrefab";

    private readonly Dictionary<string, WarriorLook> _warriors = Read<Dictionary<string, WarriorLook>>("warriors");
    private readonly Dictionary<string, ProjectileLook> _projectiles = Read<Dictionary<string, ProjectileLook>>("projectiles");
    private readonly Dictionary<string, BurstLayer[]> _bursts = Read<Dictionary<string, BurstLayer[]>>("bursts");
    private readonly Dictionary<string, Costume> _costumes = [];

    public static LookBook Current => GameHost.Current.Slot<LookBook>();

    public ClipBook Clips { get; } = Read<ClipBook>("clips");
    public Wardrobe Wardrobe { get; } = new(Wardrobe.Folder, Read<Dictionary<Race, Dictionary<string, string>>>("recolours"));

    /// <summary>The names of each timeline's ages, in order.</summary>
    public OrderedDictionary<string, string[]> Timelines { get; } = Read<OrderedDictionary<string, string[]>>("timelines");

    public IEnumerable<string> WarriorNames => _warriors.Keys;

    public static bool HasBase(string key) => key.StartsWith("bases/", StringComparison.Ordinal) && Wardrobe.Has(key);

    public static bool HasLandscape(string key) => key.StartsWith("landscapes/", StringComparison.Ordinal) && Wardrobe.Has(key);

    /// <param name="key">Such as "warriors/flint-light/cat".</param>
    public (WarriorLook Look, Race Race)? FindWarrior(string key) =>
        (key == HugsKey ? "warriors/hugs/cat" : key).Split('/') is ["warriors", var name, var skin]
        && _warriors.TryGetValue(name, out var look)
        && Enum.TryParse<Race>(skin, ignoreCase: true, out var race)
            ? (look with { Name = name }, race)
            : null;

    /// <summary>
    /// The last part of the key becomes the name, by which Draw finds the picture: "a/b" gives "b".
    /// </summary>
    public ProjectileLook? FindProjectile(string key) =>
        _projectiles.TryGetValue(key, out var look) ? look with { Name = key.Split('/')[^1] } : null;

    public BurstLook? FindBurst(string key) => _bursts.TryGetValue(key, out var layers) ? new BurstLook(layers) : null;

    /// <summary>
    /// Needs a look whose Name is set, as FindWarrior returns it, because the cache goes by the
    /// name alone. The race plays no part, so a warrior's races share one costume.
    /// </summary>
    public Costume CostumeOf(WarriorLook look) =>
        _costumes.GetValueOrDefault(look.Name) ?? (_costumes[look.Name] = new Costume(look.Name, Wardrobe, Clips));

    /// <summary>
    /// An empty file, or one that holds only a JSON null, deserialises to null; the exception then
    /// names the file.
    /// </summary>
    private static T Read<T>(string name) =>
        JsonConvert.DeserializeObject<T>(
            File.ReadAllText(Path.Combine(GameHost.Current.ContentFolder, "data", "looks", name + ".json")))
        ?? throw new InvalidDataException($"The looks file '{name}' is empty.");
}
