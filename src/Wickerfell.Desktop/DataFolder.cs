using Wickerfell.Game.State.Storage;

namespace Wickerfell.Desktop;

/// <summary>The folder for saves, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (FullPath, _lock) = (path, held);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Wickerfell");

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        var lockFile = Path.Combine(path, ".lock");
        path = RequireWritable(path);
        RequireWritable(Path.Combine(path, LocalUserStateCommunicator.FolderName));

        try
        {
            return new(path, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"another copy of the game is already running on '{path}'.");
        }
    }

    public void Dispose() => _lock.Dispose();

    // A folder that only looks writable loses every save of the run, so each is tried with a file of its own.
    private static string RequireWritable(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the folder '{path}'.");
        }
    }
}
