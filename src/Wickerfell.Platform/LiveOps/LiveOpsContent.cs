/*
 * Loads records in two passes: the constructor calls Create for each listed record, then Fill for
 * each. While Fill populates a record, the converters call back into Read for every reference or
 * inline record, and Read may create and fill more. All of this shares _records, _byName and
 * _problems. Faults that Create, Fill and Read detect are added to Problems, and loading goes on.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.LiveOps;

/// <summary>
/// The records of a folder of JSON files. Each file maps kinds of record to lists of them. Where a record is expected stands
/// either the record itself (with a "Kind" when the expected type is abstract) or the "RecordId" or "Alias" of one.
/// </summary>
public sealed class LiveOpsContent
{
    /// <summary>
    /// The class name is the kind used in the data, so renaming a record class breaks files that
    /// use it. Concrete subclasses in this assembly need no other registration, but their simple
    /// names must be unique or ToDictionary throws.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Type> Kinds = typeof(LiveOpsRecord).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(LiveOpsRecord)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    private readonly List<LiveOpsRecord> _records = [];
    /// <summary>
    /// Ids and aliases share this one set of names.
    /// </summary>
    private readonly Dictionary<string, LiveOpsRecord> _byName = [];
    private readonly List<string> _problems = [];

    public LiveOpsContent(IEnumerable<JObject> documents)
    {
        // An unknown member raises an error, which Fill turns into a problem, so misspelt fields
        // are noticed. Replace stops lists in the data from being appended to a member's default.
        var serializer = new JsonSerializer
        {
            Converters = { new RecordConverter(this), new RecordListConverter() },
            DateTimeZoneHandling = DateTimeZoneHandling.Utc,
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        };

        // Every listed record exists before any is filled, so references may point anywhere.
        var listed = documents
            .SelectMany(document => document.Properties())
            .SelectMany(table => table.Value.Children<JObject>().Select(json => (Record: Create(table.Name, json), Json: json)))
            .ToList();
        // ToList has already run Create for every listed record. Left lazy, the query would create
        // each one just before filling it, and references to later records would fail.
        foreach (var (record, json) in listed)
        {
            Fill(record, json, serializer);
        }
    }

    /// <summary>What was wrong with the data. The rest of it is still usable.</summary>
    public IReadOnlyList<string> Problems => _problems;

    /// <summary>
    /// Ordinal order fixes the order of the records, and so of All, whatever order the file system
    /// gives. A missing folder yields empty content.
    /// </summary>
    public static LiveOpsContent Load(string folder) => new(
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        .Order(StringComparer.Ordinal)
        .Select(JsonFile.ReadContent<JObject>)
        .OfType<JObject>());

    public IReadOnlyList<T> All<T>() where T : LiveOpsRecord => [.. _records.OfType<T>()];

    private LiveOpsRecord? Create(string kind, JObject json)
    {
        if (!Kinds.TryGetValue(kind, out var type) || Activator.CreateInstance(type) is not LiveOpsRecord record)
        {
            _problems.Add($"\"{kind}\" is no kind of record.");
            return null;
        }

        _records.Add(record);
        // The first record to claim a name keeps it; a later claimant is reported but stays in
        // _records.
        foreach (var name in new[] { (string?)json[nameof(LiveOpsRecord.RecordId)], (string?)json["Alias"] }.OfType<string>())
        {
            if (!_byName.TryAdd(name, record))
            {
                _problems.Add($"\"{name}\" names two records.");
            }
        }

        return record;
    }

    private void Fill(LiveOpsRecord? record, JObject json, JsonSerializer serializer)
    {
        if (record is null)
        {
            return;
        }

        try
        {
            // Kind and Alias have served Create by now. Left in, they could be rejected as unknown
            // members.
            var members = new JObject(json.Properties().Where(member => member.Name is not ("Kind" or "Alias")));
            serializer.Populate(members.CreateReader(), record);
        }
        catch (JsonException exception)
        {
            // Members set before the error keep their values, so the record stays in All partly
            // filled.
            _problems.Add($"{json.Path}: {exception.Message}");
        }
    }

    /// <summary>
    /// Resolves an object by building it, and any other token by name. An inline record joins
    /// _records and _byName only here, so All includes it, but a name can reach it only from data
    /// read afterwards.
    /// </summary>
    private LiveOpsRecord? Read(JToken token, Type expected, JsonSerializer serializer)
    {
        LiveOpsRecord? record;
        if (token is JObject json)
        {
            record = Create((string?)json["Kind"] ?? expected.Name, json);
            Fill(record, json, serializer);
        }
        else
        {
            record = _byName.GetValueOrDefault(token.ToString());
        }

        // A null record also fails this test, so an unknown name and a record of the wrong type
        // are reported alike.
        if (expected.IsInstanceOfType(record))
        {
            return record;
        }

        _problems.Add($"{token.ToString(Formatting.None)} is no {expected.Name}.");
        return null;
    }

    private abstract class ReadOnlyConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    private sealed class RecordConverter(LiveOpsContent content) : ReadOnlyConverter
    {
        public override bool CanConvert(Type objectType) => objectType.IsSubclassOf(typeof(LiveOpsRecord));

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null ? null : content.Read(JToken.Load(reader), objectType, serializer);
    }

    /// <summary>Leaves out the entries that lead nowhere, so that no reader meets a hole.</summary>
    private sealed class RecordListConverter : ReadOnlyConverter
    {
        /// <summary>
        /// Matches types such as IReadOnlyList&lt;AbTest&gt;. ReadJson returns an array, so the
        /// member's type must accept one.
        /// </summary>
        public override bool CanConvert(Type objectType) =>
            objectType.GenericTypeArguments is [var element] && element.IsSubclassOf(typeof(LiveOpsRecord));

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            var element = objectType.GenericTypeArguments[0];
            // Each entry goes back through RecordConverter, which gives null for a bad one, and
            // OfType drops it: three entries with one unknown name give an array of two.
            var records =
                JToken.Load(reader).Children().Select(entry => entry.ToObject(element, serializer)).OfType<object>().ToArray();
            var list = Array.CreateInstance(element, records.Length);
            records.CopyTo(list, 0);
            return list;
        }
    }
}
