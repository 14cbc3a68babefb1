namespace Wickerfell.Desktop;

/// <summary>The folder for saves, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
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
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the folder '{path}'.");
        }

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
}
