using Wickerfell.Platform;

namespace Wickerfell.Game.Shell;

/// <summary>How one run of the game differs from the shipped one.</summary>
public sealed record GameOptions
{
    public bool Cheats { get; init; }
    public ConfigSource ConfigSource { get; init; } = ConfigSource.Embedded;

    /// <summary>Called before any service of the game exists: the moment to go offline, say.</summary>
    public Action<LocalPlatform>? AdjustPlatform { get; init; }

    /// <summary>
    /// Hears the text of each save as it is handed to the disk, on the game's thread: a save that a newer one overtakes
    /// before its turn is heard too, though it is never written.
    /// </summary>
    public Action<string>? SaveHandedToDisk { get; init; }
}
