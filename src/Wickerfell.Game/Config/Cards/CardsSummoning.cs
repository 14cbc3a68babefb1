using System.Globalization;

namespace Wickerfell.Game.Config.Cards;

/// <summary>One summoning level: the draws it takes to reach it, and its odds in per cent.</summary>
public sealed class CardsSummoning : IConfigWithId
{
    public int Id { get; init; }
    public int Level { get; init; }
    public int CardsRequiredForLevel { get; init; }

    /// <summary>The running total over this and all earlier levels, filled in while loading.</summary>
    public int AccumulatedCardsRequiredForLevel { get; set; }

    public float Common { get; init; }
    public float Rare { get; init; }
    public float Epic { get; init; }
    public float Legendary { get; init; }
    public IReadOnlyList<int> DropList { get; set; } = [];

    public float ChanceOf(CardType type) => type switch
    {
        CardType.Rare => Rare,
        CardType.Epic => Epic,
        CardType.Legendary => Legendary,
        _ => Common,
    };

    public string ForType(CardType viewCardType) => ChanceOf(viewCardType).ToString("0.000", CultureInfo.InvariantCulture) + "%";
}
