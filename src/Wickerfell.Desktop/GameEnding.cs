using Wickerfell.Game.Shell;

namespace Wickerfell.Desktop;

/// <summary>What the program tells its caller when a game that it ran went wrong: an exit code and one line.</summary>
public static class GameEnding
{
    /// <summary>The game's last save did not reach the disk.</summary>
    public const int NotSaved = 3;

    /// <summary>A loading step failed, so the game could not go on; nothing of it was played.</summary>
    public const int NotLoaded = 4;

    /// <returns>For a game that has ended, its exit code and, unless that is 0, the reason.</returns>
    public static (int Code, string? Reason) Of(WickerfellGame game) =>
        !game.IsSaved
            ? (NotSaved, "the game could not be saved as it ended; the progress since its last good save is lost.")
            : game.HasFailedToLoad
                ? (NotLoaded, "the game could not load, so it could not go on; see the errors above.")
                : (0, null);
}
