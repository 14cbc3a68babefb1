using Wickerfell.Game.Config.Curves;

namespace Wickerfell.Game.Config.Economy;

/// <summary>The food and the two upgrade lines of one age.</summary>
public sealed class EconomyConfig
{
    public int Id { get; init; }
    public float CoinPerBattle { get; init; }
    public int InitialFoodAmount { get; init; }
    public UpgradeItemConfig FoodProduction { get; init; } = new();
    public UpgradeItemConfig BaseHealth { get; init; } = new();
}

/// <summary>An upgrade line: it gives Value + ValueStep × level and costs Price plus the curve at that level.</summary>
public sealed class UpgradeItemConfig
{
    public int Id { get; init; }
    public float Price { get; init; }
    public Exponential PriceExponential { get; init; } = new();
    public float Value { get; init; }
    public float ValueStep { get; init; }
}
