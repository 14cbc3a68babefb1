namespace Wickerfell.Game.Config.Cards;

/// <summary>The summoning levels, and the cards that a player's first draws always give.</summary>
public class SummoningConfigs
{
    public int Id { get; init; }
    public bool DropListsEnabled { get; set; }
    public IReadOnlyList<int> InitialDropList { get; set; } = [];
    public IReadOnlyList<CardsSummoning> CardsSummoningConfigs { get; init; } = [];
}

/// <summary>The summoning settings once loaded, with the levels keyed by their number.</summary>
public sealed record SummoningData(
    bool DropListsEnabled,
    IReadOnlyList<int> InitialDropList,
    IReadOnlyDictionary<int, CardsSummoning> SummoningConfig);
