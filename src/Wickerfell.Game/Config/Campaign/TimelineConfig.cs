namespace Wickerfell.Game.Config.Campaign;

/// <summary>The six ages of one timeline, in order.</summary>
public sealed record TimelineConfig(IReadOnlyList<int> AgeIds)
{
    /// <summary>A battle shares its id with its age.</summary>
    public IReadOnlyList<int> BattleIds => AgeIds;
}
