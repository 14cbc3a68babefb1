/*
 * Binds a save strategy, which does the reading and writing, to one fixed path. The constructor
 * creates the folder, so it exists before the first save.
 */
namespace Wickerfell.Game.State.Storage;

/// <summary>Keeps the save in one file under the game's storage folder.</summary>
public sealed class LocalUserStateCommunicator : IUserStateCommunicator
{
    public const string FolderName = "game_saves";
    public const string FileName = "userAccountState.json";

    private readonly ISaveLoadStrategy _strategy;

    public LocalUserStateCommunicator(ISaveLoadStrategy strategy)
    {
        _strategy = strategy;
        EnsureSaveFolderExists();
    }

    /// <summary>
    /// Worked out before the constructor body runs, so GameHost.Current must be ready by the time
    /// this object is created.
    /// </summary>
    public string SaveFolder { get; } = System.IO.Path.Combine(GameHost.Current.StorageFolder, FolderName);
    public string Path => System.IO.Path.Combine(SaveFolder, FileName);

    /// <summary>
    /// Does nothing when the folder already exists, so it can be called again at will.
    /// </summary>
    public void EnsureSaveFolderExists() => Directory.CreateDirectory(SaveFolder);

    public Task<bool> SaveUserState(UserAccountState state) => _strategy.SaveUserState(state, Path);

    public Task<UserAccountState?> GetUserState() => _strategy.GetUserState(Path);

    public void Flush() => _strategy.Flush();

    public string SetAside() => AtomicFile.SetAside(Path);
}
