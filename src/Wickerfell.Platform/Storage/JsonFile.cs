using Newtonsoft.Json;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Platform.Storage;

/// <summary>Reads and writes the small JSON files of the local services.</summary>
internal static class JsonFile
{
    /// <summary>Reads what a service stored. A missing file gives null; so does a damaged one, which is set aside.</summary>
    public static T? ReadStored<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? Parse<T>(path) : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and has been set aside: {exception.Message}");
            AtomicFile.SetAside(path);
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Reads a file that ships with the game, which is never moved. Null when it cannot be read.</summary>
    public static T? ReadContent<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? Parse<T>(path) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsFileError(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read: {exception.Message}");
            return null;
        }
    }

    public static void Write(string path, object value)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(value, Formatting.Indented));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be written: {exception.Message}");
        }
    }

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // Texts that look like dates must come back exactly as they were stored.
    private static T Parse<T>(string path) =>
        JsonConvert.DeserializeObject<T>(
            File.ReadAllText(path), new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })
        ?? throw new JsonSerializationException("The file is empty.");
}
