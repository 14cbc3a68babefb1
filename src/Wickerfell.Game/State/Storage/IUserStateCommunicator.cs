namespace Wickerfell.Game.State.Storage;

/// <summary>Reads and writes the player's save.</summary>
public interface IUserStateCommunicator
{
    /// <summary>Saves the state as it is at the call; the write itself goes on in the background.</summary>
    Task<bool> SaveUserState(UserAccountState state);

    /// <summary>The saved state, or null when there is no save.</summary>
    /// <exception cref="InvalidDataException">The save was read but makes no sense.</exception>
    Task<UserAccountState?> GetUserState();

    /// <summary>Returns only once every save asked for so far is on disk.</summary>
    void Flush();

    /// <summary>Keeps the save under another name, so that a new one does not replace it, and returns its new path.</summary>
    string SetAside();
}
