using System.Text;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Storage;

namespace Wickerfell.Tools.Driving;

// A kill can come between any two writes, so a change of several steps is only safe if every save it makes is whole.
public sealed partial class TestGame
{
    private List<Dictionary<string, byte[]>>? _writes;

    private string SavePath => Path.Combine(Folder, LocalUserStateCommunicator.FolderName, LocalUserStateCommunicator.FileName);

    /// <summary>
    /// Saves, does <paramref name="action"/> and quits; then starts again from the folder as a kill would have left it before
    /// the action, just after each save that the action handed to the disk, overtaken by a newer one or not, and after the
    /// quit, and reads each of those games. The game goes on from the folder as the quit left it.
    /// </summary>
    public Replays<T> RestartFromEachWrite<T>(Action<TestGame> action, Func<TestGame, T> read)
    {
        Get<SaveGameMediator>().SaveGame();
        Get<IUserStateCommunicator>().Flush();
        var before = Snapshot();
        List<Dictionary<string, byte[]>> writes = _writes = [];
        try
        {
            action(this);
            Quit();
        }
        finally
        {
            _writes = null;
        }

        var after = Snapshot();
        List<Dictionary<string, byte[]>> folders = [before, .. writes, after];
        var figures = new List<T>();
        foreach (var folder in folders)
        {
            Quit();
            Restore(folder);
            Launch(null);
            figures.Add(read(this));
        }

        return new Replays<T>(figures[0], figures[1..^1], figures[^1]);
    }

    // The other files as they are at this moment, and the save as it will be once this text is written.
    private void OnSaveHandedToDisk(string text)
    {
        if (_writes is not null)
        {
            var files = Snapshot();
            files[SavePath] = Encoding.UTF8.GetBytes(text);
            _writes.Add(files);
        }
    }

    // The folder as a kill would leave it now. A draft is left out: it is never read.
    private Dictionary<string, byte[]> Snapshot() => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal)).ToDictionary(path => path, File.ReadAllBytes);

    private void Restore(Dictionary<string, byte[]> files)
    {
        foreach (var path in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Except(files.Keys))
        {
            File.Delete(path);
        }

        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}

/// <summary>What a game read after starting from the folder before an action, after each of its saves, and after it.</summary>
public sealed record Replays<T>(T Before, IReadOnlyList<T> Writes, T After)
{
    /// <summary>The saves, counted from 1, that start a game in neither the state before the action nor the one after it.</summary>
    public IReadOnlyList<(int Write, T Figures)> Torn =>
    [
        .. Writes.Select((figures, index) => (index + 1, figures))
            .Where(write => !EqualityComparer<T>.Default.Equals(write.figures, Before) &&
                !EqualityComparer<T>.Default.Equals(write.figures, After)),
    ];
}
