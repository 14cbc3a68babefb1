/*
 * Joins one skill's configuration to its mutable saved record and computes durations, values,
 * progress and passives from the two at each read, so nothing here needs a refresh after the
 * record changes. Upgrade and Ascend change the record first and raise their events last, so
 * listeners read the finished state. The new mark lives in the model alone and is not written to
 * the record.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Skills;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Collection.Skills;

/// <summary>A collected skill: its configuration joined to its saved record, through which every change goes.</summary>
public sealed class SkillModel(SkillConfig config, ActiveSkill skill)
{
    public event Action? NewMarkChanged;
    public event Action<SkillModel>? OnLevelUp;
    /// <summary>
    /// Raised by Ascend but not by Upgrade, so a listener that follows both needs OnLevelUp as
    /// well.
    /// </summary>
    public event Action<SkillModel>? OnLevelChanged;
    public event Action<SkillModel>? OnAscensionLevelUp;

    public ActiveSkill Skill => skill;
    public SkillType Type => config.Type;
    public string Name => config.Name;
    public IReadOnlyList<Boost> Boosts => config.Boosts;
    public AudioClip? Sfx => config.Sfx;
    public bool IsCountdownNeeded => config.IsCountdownNeeded;
    public bool IsInterruptible => config.IsInterruptible;
    public float Duration => config.GetDuration(skill.Level);
    public float GetSkillValue => config.GetValue(skill.Level);
    public float GetSkillLifetime => config.GetLifetime();
    public string SkillDescription => config.GetDescription(skill.Level, IsReadyForUpgrade);

    /// <summary>The copies that the next level costs.</summary>
    public int GetUpgradeCount => config.GetUpgradeCount(skill.Level + 1);

    /// <summary>
    /// With 3 copies of 4 needed this is 0.75, and surplus copies stay at 1. Without the cast the
    /// integer division would give 0 there.
    /// </summary>
    public float ProgressValue => Math.Clamp((float)skill.Count / GetUpgradeCount, 0, 1);
    public bool IsReadyForUpgrade => skill.Count >= GetUpgradeCount;
    public bool IsMaxLevel => skill.Level == config.MaxLevel;
    public bool IsAscendAvailable => skill.AscensionLevel < config.MaxAscensionLevel && IsMaxLevel;
    public bool IsNew { get; private set; }

    public Color GetBarColor =>
        IsReadyForUpgrade ? Constants.ColorTheme.THEMED_PROGRESS_BAR_FULL : CardColorMapper.GetColorForType(CardType.Common);

    /// <summary>Levels since the first ascension, counted over all ascensions as one scale.</summary>
    private int PassiveLevel => skill.Level + (skill.AscensionLevel - 1) * config.MaxLevel;

    public Sprite? GetIconFor(Race race) => config.GetIconFor(race);

    public T? GetSpecificConfig<T>() where T : SkillConfig => config as T;

    public float GetCurrentPassiveFor(int index) => GetPassive(index, PassiveLevel);

    /// <summary>
    /// With a maximum level of 100, level 100 at ascension 1 leads to 101, which is also level 1 at
    /// ascension 2, so ascending continues the scale.
    /// </summary>
    public float GetNextPassiveFor(int index) => GetPassive(index, PassiveLevel + 1);

    /// <summary>Spends the copies unchecked: ask <see cref="IsReadyForUpgrade"/> first.</summary>
    public void Upgrade()
    {
        // Must come before LevelUp, because the cost is worked out from the current level.
        skill.Remove(GetUpgradeCount);
        skill.LevelUp();
        OnLevelUp?.Invoke(this);
    }

    /// <summary>Starts the skill over one star higher; spare copies are lost.</summary>
    public void Ascend()
    {
        skill.ChangeLevel(1);
        skill.ChangeAmount(0);
        skill.AscensionLevelUp();
        OnLevelChanged?.Invoke(this);
        OnAscensionLevelUp?.Invoke(this);
    }

    public void SetNew(bool isNew)
    {
        IsNew = isNew;
        NewMarkChanged?.Invoke();
    }

    /// <summary>
    /// An index without a boost, or a passive level below 1, gives 1.
    /// </summary>
    private float GetPassive(int index, int passiveLevel) =>
        index < Boosts.Count && passiveLevel > 0 ? Boosts[index].Linear.GetValue(passiveLevel) : 1;
}
