/*
 * Exposes the switches and thresholds of optional features as the game config states them. The
 * player's own progress is not checked here, so comparing it with a threshold is left to the
 * caller.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the switches and thresholds of the optional features.</summary>
public interface IFeatureConfigRepository
{
    bool IsDungeonsUnlocked { get; }
    bool IsFortuneWheelUnlocked { get; }
    int FortuneWheelLvl { get; }
    bool IsSkillsUnlocked { get; }
    int SkillRequiredTimeline { get; }

    BattleSkipSettings GetBattleSkipSettings();
}

public sealed class FeatureConfigRepository(IUserContainer user) : IFeatureConfigRepository
{
    public bool IsDungeonsUnlocked => Settings.IsDungeonsUnlocked;
    public bool IsFortuneWheelUnlocked => Settings.IsFortuneWheelUnlocked;
    public int FortuneWheelLvl => Settings.FortuneWheelLvl;
    public bool IsSkillsUnlocked => Settings.IsSkillsUnlocked;
    /// <summary>
    /// Unlike its neighbours, this comes from the skills' extra config, so changing the feature
    /// settings does not move it.
    /// </summary>
    public int SkillRequiredTimeline => user.GameConfig.SkillExtraConfig.RequiredTimeline;
    private FeatureSettings Settings => user.GameConfig.FeatureSettings;

    public BattleSkipSettings GetBattleSkipSettings() => Settings.BattleSkipSettings;
}
