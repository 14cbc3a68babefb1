using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Skills;

/// <summary>One collectable skill. Each kind adds its own numbers, value formula and description.</summary>
public abstract class SkillConfig : IConfigWithId
{
    private const int HighestLevel = 20;

    public int Id { get; init; }
    public SkillType Type { get; init; }
    public Sprite? CatIcon { get; init; }
    public Sprite? DogIcon { get; init; }
    public int MinLevel { get; init; } = 1;
    public int MaxLevel { get; init; } = HighestLevel;
    public int DropChance { get; set; } = 100;
    public string Name { get; init; } = "";

    /// <summary>Passive boosts, which count once the skill has ascended.</summary>
    public IReadOnlyList<Boost> Boosts { get; set; } = [];

    public int MaxAscensionLevel { get; init; } = 3;
    public AudioClip? Sfx { get; init; }

    /// <summary>Its button runs a bar over the skill's duration once cast.</summary>
    public bool IsCountdownNeeded { get; init; }

    /// <summary>A second tap calls the cast off.</summary>
    public bool IsInterruptible { get; init; }

    public string? FBConfigID { get; set; }
    public int MaxCount => GetAccumulatedCountForLevel(MaxLevel);

    /// <summary>The skill in a sentence; with <paramref name="needShowBoost"/>, also what the next level adds.</summary>
    public abstract string GetDescription(int skillLevel, bool needShowBoost);

    public abstract float GetValue(int level);

    public virtual float GetLifetime() => 0;

    public virtual float GetDuration(int level) => 0;

    public virtual string GetDelta(int currentLevel) =>
        ((GetValue(currentLevel + 1) - GetValue(currentLevel)) * 100).ToCompactFormat(0f, false);

    public Sprite? GetIconFor(Race race) => race == Race.Dog ? DogIcon : CatIcon;

    /// <summary>Copies that the level costs; no number of copies buys a level outside the range.</summary>
    public int GetUpgradeCount(int level) => level is >= 1 and <= HighestLevel ? level / 2 : int.MaxValue;

    public int GetAccumulatedCountForLevel(int skillLevel) =>
        skillLevel > HighestLevel ? int.MaxValue : Enumerable.Range(1, Math.Max(skillLevel, 0)).Sum(GetUpgradeCount);

    protected string Percent(int level, float threshold = 0) => (GetValue(level) * 100).ToCompactFormat(threshold, false) + "%";

    protected string Gain(int level, bool needShowBoost, string unit = "%", string gap = " ") =>
        needShowBoost ? $"{gap}<style=Green>(+{GetDelta(level)}{unit})</style>" : "";

    /// <summary>A value that gains the list's entries one per level, starting over when they run out.</summary>
    protected static float Cyclic(float initial, IReadOnlyList<float> increases, int level)
    {
        RequireLevel(level);
        if (increases.Count == 0)
        {
            return initial;
        }

        var (rounds, rest) = Math.DivRem(level - 1, increases.Count);
        return SumOfFirst(rest) + (SumOfFirst(increases.Count) * rounds + initial);

        float SumOfFirst(int count) => increases.Take(count).Aggregate(0f, (sum, increase) => sum + increase);
    }

    protected static int RequireLevel(int level) =>
        level >= 1 ? level : throw new ArgumentOutOfRangeException(nameof(level), "Level must be at least 1.");
}
