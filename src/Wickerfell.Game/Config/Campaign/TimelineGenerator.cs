namespace Wickerfell.Game.Config.Campaign;

/// <summary>
/// Makes the endless timelines. Each level walks through every ordering of its ages, out of step with the other levels, so the
/// designed timelines come first and ever new mixtures follow. Saves hold only a timeline's id: this must never change.
/// </summary>
public static class TimelineGenerator
{
    public const int MAX_LEVEL_COUNT = 6;

    public static TimelineConfig GenerateTimeline(int timelineId, IEnumerable<AgeConfig> ages) =>
        new([.. Enumerable.Range(1, MAX_LEVEL_COUNT).Select(level =>
        {
            var sequence = AgeSequence([.. GetConfigsByLevel(ages, level).Select(age => age.Id)], level);
            return sequence[timelineId % sequence.Count];
        })]);

    /// <summary>The ages that a level gives to timelines 0, 1, 2 and so on, before it starts over.</summary>
    public static IReadOnlyList<int> AgeSequence(IReadOnlyList<int> ageIds, int level) =>
        MergePermutationsWithoutRepeats(GenerateCollectionsWithShifts(GetAllPermutations(ageIds), shiftStep: level - 1));

    private static IEnumerable<T> GetConfigsByLevel<T>(IEnumerable<T> configs, int level)
        where T : ILevelConfig => configs.Where(config => config.Level == level);

    private static List<int[]> GetAllPermutations(IReadOnlyList<int> ids) => [.. GetPermutations(ids)];

    private static IEnumerable<int[]> GetPermutations(IReadOnlyList<int> ids) => ids.Count == 0
        ? [[]]
        : ids.SelectMany(first => GetPermutations([.. ids.Except([first])]), (first, rest) => (int[])[first, .. rest]);

    private static List<int[]> GenerateCollectionsWithShifts(List<int[]> shifted, int shiftStep)
    {
        for (var shift = 0; shift < shiftStep; shift++)
        {
            shifted.Insert(1, shifted[^1]);
            shifted.RemoveAt(shifted.Count - 1);
        }

        return shifted;
    }

    private static List<int> MergePermutationsWithoutRepeats(IEnumerable<int[]> permutations)
    {
        var all = permutations.SelectMany(ids => ids).ToList();
        var merged = all.Where((id, index) => index == 0 || id != all[index - 1]).ToList();
        return merged.Count > 1 && merged[0] == merged[^1] ? merged[..^1] : merged;
    }
}
