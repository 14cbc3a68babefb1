/*
 * Keeps the food boost count together with the time it last changed. ChangeFoodBoostCount adds a
 * signed delta, so -1 takes 2 down to 1, and stores both values before raising FoodBoostChanged.
 */
namespace Wickerfell.Game.State.Purchases;

public interface IFoodBoostStateReadonly
{
    event Action? FoodBoostChanged;

    int DailyFoodBoostCount { get; }
    DateTime LastDailyFoodBoost { get; }
}

/// <summary>The food boosts left today.</summary>
public sealed class FoodBoostState : IFoodBoostStateReadonly
{
    public event Action? FoodBoostChanged;

    public int DailyFoodBoostCount { get; set; }
    public DateTime LastDailyFoodBoost { get; set; }

    public void ChangeFoodBoostCount(int delta, DateTime time)
    {
        LastDailyFoodBoost = time;
        DailyFoodBoostCount += delta;
        FoodBoostChanged?.Invoke();
    }
}
