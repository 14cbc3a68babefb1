using Wickerfell.Platform;

namespace Wickerfell.Game.Shell;

/// <summary>How one run of the game differs from the shipped one.</summary>
public sealed record GameOptions
{
    public bool Cheats { get; init; }
    public ConfigSource ConfigSource { get; init; } = ConfigSource.Embedded;

    /// <summary>Called before any service of the game exists: the moment to go offline, say.</summary>
    public Action<LocalPlatform>? AdjustPlatform { get; init; }
}
