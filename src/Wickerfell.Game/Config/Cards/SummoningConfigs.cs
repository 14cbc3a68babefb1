namespace Wickerfell.Game.Config.Cards;

/// <summary>The summoning levels, as the content has them.</summary>
public class SummoningConfigs
{
    public IReadOnlyList<CardsSummoning> CardsSummoningConfigs { get; init; } = [];
}

/// <summary>What the extra document adds to the summoning levels: the cards that a player's first draws always give.</summary>
public sealed class RemoteSummoningConfigs : SummoningConfigs
{
    public bool DropListsEnabled { get; init; }
    public IReadOnlyList<int> InitialDropList { get; init; } = [];
}

/// <summary>The summoning settings once loaded, with the levels keyed by their number.</summary>
public sealed record SummoningData(
    bool DropListsEnabled,
    IReadOnlyList<int> InitialDropList,
    IReadOnlyDictionary<int, CardsSummoning> SummoningConfig);
