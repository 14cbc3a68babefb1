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
