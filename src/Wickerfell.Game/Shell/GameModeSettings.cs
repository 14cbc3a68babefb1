namespace Wickerfell.Game.Shell;

/// <summary>Where the game data is looked for first.</summary>
public enum ConfigSource
{
    Remote,
    Local,
    Embedded,
}

/// <summary>The build switches, within reach of code that nothing is injected into.</summary>
public sealed record GameModeSettings(
    bool TestMode = false, bool IsCheatEnabled = false, ConfigSource ConfigSource = ConfigSource.Embedded)
{
    /// <summary>The registered switches; those of the shipped game until some are registered.</summary>
    public static GameModeSettings I => GameHost.Current.Slot<Holder>().Settings ?? new GameModeSettings();

    /// <summary>Makes these the switches of the running game, unless it has some already.</summary>
    public void Register() => GameHost.Current.Slot<Holder>().Settings ??= this;

    private sealed class Holder
    {
        public GameModeSettings? Settings { get; set; }
    }
}
