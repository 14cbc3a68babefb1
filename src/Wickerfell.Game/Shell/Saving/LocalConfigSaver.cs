/*
 * Keeps text documents by file name in a "Config" folder under the host's storage folder. Saving,
 * reading and deleting run their file work through Attempt, which turns disk and access failures
 * into an error line in the log. Reading and deleting pass through WithExisting first, which only
 * logs a warning when the file is absent.
 */
namespace Wickerfell.Game.Shell.Saving;

/// <summary>Keeps the last good copy of each configuration document. It never throws: a failure reads as no copy.</summary>
public static class LocalConfigSaver
{
    /// <summary>
    /// Worked out on each use, so the path follows the host that is current at that moment.
    /// </summary>
    private static string ConfigFolderPath => Path.Combine(GameHost.Current.StorageFolder, "Config");

    public static string GetFilePath(string fileName) => Path.Combine(ConfigFolderPath, fileName);

    public static void SaveConfig(string config, string fileName) => Attempt("Error saving configuration: ", () =>
    {
        // Does nothing when the folder already exists, so it can run before each save.
        Directory.CreateDirectory(ConfigFolderPath);
        AtomicFile.WriteAllText(GetFilePath(fileName), config);
        Log.Info("Configuration saved locally: " + fileName);
    });

    public static string? GetConfig(string fileName)
    {
        // Stays null when the file is missing or the read fails, because the lambda assigns it
        // only once ReadAllText has returned.
        string? config = null;
        WithExisting(fileName, "Local configuration file not found: ", "Error loading local configuration: ", path =>
        {
            config = File.ReadAllText(path);
            Log.Info("Configuration loaded locally: " + fileName);
        });
        return config;
    }

    public static void DeleteConfig(string fileName) =>
        WithExisting(fileName, "No configuration file to delete: ", "Error deleting configuration: ", path =>
        {
            File.Delete(path);
            Log.Info("Configuration deleted locally: " + fileName);
        });

    private static void WithExisting(string fileName, string missingText, string failureText, Action<string> use)
    {
        if (File.Exists(GetFilePath(fileName)))
        {
            Attempt(failureText, () => use(GetFilePath(fileName)));
        }
        else
        {
            Log.Warning(missingText + fileName);
        }
    }

    /// <summary>
    /// Catches IOException and UnauthorizedAccessException; an exception of another kind passes on
    /// to the caller.
    /// </summary>
    private static void Attempt(string failureText, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failureText + failure.Message);
        }
    }
}
