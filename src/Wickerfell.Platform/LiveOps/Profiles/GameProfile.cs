namespace Wickerfell.Platform.LiveOps.Profiles;

/// <summary>What the live-operations service knows about the player. Conditions are tested against it.</summary>
public sealed class GameProfile
{
    public GameProfile()
    {
        Progress = new(this);
        Engagement = new(this);
        BattleSkip = new(this);
        BattlePassProfile = new(this);
    }

    /// <summary>Raised with the path of the value, such as "Progress.Timeline", and what it became.</summary>
    public event Action<string, object?>? ValueChanged;

    public Progress Progress { get; }

    public Engagement Engagement { get; }

    public BattleSkip BattleSkip { get; }

    public BattlePassProfile BattlePassProfile { get; }

    internal void Report(string path, object? value) => ValueChanged?.Invoke(path, value);
}
