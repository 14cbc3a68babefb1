using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>Reads the top-level entries of a document. Entry names are case-sensitive.</summary>
public abstract class BaseConfigMapper(IMyLogger logger)
{
    protected IMyLogger Logger => logger;

    protected void Announce(string what) => logger.Log($"Extracting {what}", DebugStatus.Warning);

    /// <summary>An entry that is missing or is no array fails the mapping: the content has no numbers to fall back on.</summary>
    protected IReadOnlyList<T> ParseConfigList<T>(JObject document, string key) =>
        ConfigJson.Read<List<T>>(Require(document, key, $"{typeof(T).Name} config is null for key {key}"));

    /// <summary>As <see cref="ParseConfigList"/>, telling the log how it went.</summary>
    protected IReadOnlyList<T> ExtractList<T>(JObject document, string key)
    {
        var what = key.ToLowerInvariant();
        try
        {
            var records = ConfigJson.Read<List<T>>(Require(document, key, $"{key} key is missing in the JSON data."));
            logger.Log($"Extracted {records.Count} {what} successfully.");
            return records;
        }
        catch (JsonException error)
        {
            logger.LogError($"Failed to extract {what}: {error.Message}");
            throw;
        }
    }

    /// <summary>Indexes the content's records and merges into each the document's record of the same id, if any.</summary>
    protected static Dictionary<int, T> Merge<T, TRemote>(
        IEnumerable<T> records, IEnumerable<TRemote> remotes, Action<T, TRemote> merge)
        where T : IConfigWithId
        where TRemote : IConfigWithId
    {
        var byId = records.ToDictionary(record => record.Id);
        foreach (var remote in remotes.Where(remote => byId.ContainsKey(remote.Id)))
        {
            merge(byId[remote.Id], remote);
        }

        return byId;
    }

    protected JToken Require(JObject document, string key, string errorWhenMissing)
    {
        if (document[key] is { } entry)
        {
            return entry;
        }

        logger.LogError(errorWhenMissing);
        throw new InvalidDataException(errorWhenMissing);
    }
}
