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

        FileStream held;
        try
        {
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"another copy of the game is already running on '{path}'.");
        }

        try
        {
            RequireUnlocked(Path.Combine(path, LocalUserStateCommunicator.FolderName, LocalUserStateCommunicator.FileName));
            return new(path, held);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    public void Dispose() => _lock.Dispose();

    // A save that another program holds, such as a backup that copies it, cannot be read as the game loads. Any other
    // trouble with it is the loading's to tell of.
    private static void RequireUnlocked(string save)
    {
        try
        {
            new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.Read).Dispose();
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException($"the save '{save}' is locked by another program.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    // Windows tells of a sharing or a lock violation; elsewhere the lock that cannot be had at once is an EWOULDBLOCK.
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        || failure.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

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
