/*
 * Loads one JSON object per configured document, starting from the source the caller picks and
 * working back towards the shipped text when that source fails. LoadAll starts the loads,
 * TryLoadConfig chooses the road for one document, and LoadFallbackConfig tries the local copy and
 * then the embedded one. Exceptions steer the fallback: LoadLocal throws instead of returning an
 * unusable copy, and LoadAll fails only on a document that is still null at the end. The reported
 * names and UsedOutsideSource last as long as the loader, so a second LoadAll does not reset them.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.Config.Loading;

/// <summary>Gets each document from the chosen source, falling back to the local copy and then to the shipped file.</summary>
public sealed class DocumentLoader(IReadOnlyDictionary<ConfigDocument, DocumentSources> sources, IMyLogger logger)
{
    private readonly HashSet<string> _reported = [];

    /// <summary>Whether any document came from somewhere other than the shipped files.</summary>
    public bool UsedOutsideSource { get; private set; }

    public async Task<IReadOnlyDictionary<ConfigDocument, JObject>> LoadAll(ConfigSource source)
    {
        // ToList runs the query here, so a load has begun for every document before the first is
        // awaited; without it they would run one after the other in the loop.
        var loads = sources.Select(document => (document.Key, TryLoadConfig(document.Value, source))).ToList();
        var documents = new Dictionary<ConfigDocument, JObject>();
        foreach (var (document, json) in loads)
        {
            // One document that ends as null fails the whole call; no partial set is returned.
            documents[document] = await json ?? throw new InvalidDataException("Failed to load GameConfig from all sources.");
        }

        return documents;
    }

    private static bool IsValidConfig([NotNullWhen(true)] JObject? json) => json is { HasValues: true };

    private static JObject Parse(string? text) =>
        JObject.Parse(text ?? throw new FileNotFoundException("There is no such file."));

    private static JObject LoadEmbedded(DocumentSources document) => Parse(document.Embedded());

    private async Task<JObject?> TryLoadConfig(DocumentSources document, ConfigSource source)
    {
        logger.Log(
            Enum.IsDefined(source)
                ? $"ConfigSource {source.ToString().ToUpperInvariant()}"
                : "ConfigSource not specified. Using Embedded as default.",
            DebugStatus.Warning);
        try
        {
            // The awaits stay inside the try so that a throw from a source leads to the fallback.
            // With Local and a damaged copy, PreferLocal throws, the fallback reads the copy
            // again, fails again and ends at the shipped file.
            return source switch
            {
                ConfigSource.Remote => await PreferRemote(document),
                ConfigSource.Local => PreferLocal(document),
                _ => LoadEmbedded(document),
            };
        }
        catch (Exception error)
        {
            logger.LogError($"Primary config load failed: {error.Message}");
            return LoadFallbackConfig(document);
        }
    }

    private async Task<JObject?> PreferRemote(DocumentSources document)
    {
        var json = await document.Remote();
        if (IsValidConfig(json))
        {
            UsedOutsideSource = true;
            return json;
        }

        logger.LogWarning("Remote config is null or invalid. Falling back to local config.");
        // Null means nothing was obtained, so only a downloaded but empty object, {}, is reported
        // as holding no values.
        if (json is not null)
        {
            Log.Warning($"The downloaded document {FileNameOf(document)} holds no values. The cached one is used.");
        }

        return LoadFallbackConfig(document);
    }

    private JObject PreferLocal(DocumentSources document)
    {
        var json = LoadLocal(document);
        if (IsValidConfig(json))
        {
            return json;
        }

        logger.LogWarning("Local config is null or invalid. Falling back to embedded config.");
        return LoadEmbedded(document);
    }

    /// <summary>
    /// Returns null rather than throwing when both copies fail, and LoadAll turns that into its
    /// exception. A failed embedded load comes here too, so the local copy is then tried first.
    /// </summary>
    private JObject? LoadFallbackConfig(DocumentSources document)
    {
        try
        {
            logger.Log("Loading local config as fallback.", DebugStatus.Warning);
            return LoadLocal(document);
        }
        catch (Exception error)
        {
            logger.LogWarning($"Failed to load local config: {error.Message}");
        }

        try
        {
            logger.Log("Loading embedded config as fallback.", DebugStatus.Warning);
            return LoadEmbedded(document);
        }
        catch (Exception error)
        {
            logger.LogError($"Failed to load embedded config: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A missing copy throws FileNotFoundException from Parse and passes the catch below
    /// unreported; empty and damaged copies are reported and then thrown.
    /// </summary>
    private JObject LoadLocal(DocumentSources document)
    {
        try
        {
            var json = Parse(document.Local());
            if (!IsValidConfig(json))
            {
                Report(document, "holds no values");
                throw new InvalidDataException("The local copy holds no values.");
            }

            UsedOutsideSource = true;
            return json;
        }
        catch (JsonException fault)
        {
            Report(document, $"is damaged: {fault.Message}");
            throw;
        }
    }

    // A copy is tried twice on some roads to the shipped file; once is enough to hear of it.
    private void Report(DocumentSources document, string fault)
    {
        if (_reported.Add(FileNameOf(document)))
        {
            Log.Warning($"The cached document {FileNameOf(document)} {fault}. The shipped one is used.");
        }
    }

    /// <summary>
    /// Compares by reference, so the argument must be the very instance held in sources; Single
    /// throws when no key or several keys hold it.
    /// </summary>
    private string FileNameOf(DocumentSources document) =>
        DocumentSources.FileNames[sources.Single(pair => ReferenceEquals(pair.Value, document)).Key];
}
