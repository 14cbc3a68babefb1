/*
 * Works out two numbers that depend on the timeline: the enemy's strength factor and an evolution
 * price for an age.
 */
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up how hard a timeline is.</summary>
public interface IDifficultyConfigRepository
{
    /// <summary>The factor on enemy health and damage in a timeline, counted from 1.</summary>
    float GetDifficultyValue(int timeline);

    float GetEvolutionPrice(int timelineId, int ageNumber);
}

public sealed class DifficultyConfigRepository(IUserContainer user) : IDifficultyConfigRepository
{
    private const int FirstHarderTimeline = 3;

    public DifficultyConfig DifficultyConfig => user.GameConfig.DifficultyConfig;

    public float GetDifficultyValue(int timeline) =>
        timeline < FirstHarderTimeline ? 1 : DifficultyConfig.DifficultyCurve.GetValue(timeline);

    /// <summary>
    /// The price grows evenly with the timeline id: an initial 100 and a delta of 20 give 100 at id
    /// 0 and 140 at id 2. Ages count from 1, and one out of range costs 0.
    /// </summary>
    public float GetEvolutionPrice(int timelineId, int ageNumber) =>
        ageNumber is >= 1 and <= TimelineGenerator.MAX_LEVEL_COUNT
            ? DifficultyConfig.InitialEvolutionPrices[ageNumber - 1]
                + DifficultyConfig.DeltaEvolutionPrices[ageNumber - 1] * timelineId
            : 0;
}
