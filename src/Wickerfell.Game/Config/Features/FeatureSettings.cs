using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Features;

/// <summary>The switches of the optional features.</summary>
public sealed class FeatureSettings
{
    public BattleSkipSettings BattleSkipSettings { get; init; } = new();
    public bool IsDungeonsUnlocked { get; init; }
    public bool IsFortuneWheelUnlocked { get; init; }
    public int FortuneWheelLvl { get; init; }
    public bool IsSkillsUnlocked { get; init; }
    public string? FBConfigID { get; init; }
    public bool IsHapticEnabled { get; init; }

    /// <summary>Defeats in a row from which the start-battle screen offers a hint.</summary>
    public int LossStreakForHint { get; init; }
}

public sealed class BattleSkipSettings
{
    public bool IsUnlocked { get; init; }
    public UserProgress RequiredProgress { get; init; }
    public int NotificationIntervalMinutes { get; init; }
}
