namespace Wickerfell.Game.Config.Economy;

/// <summary>The in-battle food boost: it grants <see cref="FoodBoostCoefficient"/> seconds of production at once.</summary>
public sealed class FoodBoostConfig
{
    public int Id { get; init; }
    public int FoodBoostCoefficient { get; init; }
    public int DailyFoodBoostCount { get; init; }
    public int RecoverTimeMinutes { get; init; }
}
