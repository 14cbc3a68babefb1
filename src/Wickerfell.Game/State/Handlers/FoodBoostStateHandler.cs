/*
 * Turns spending and recovery into one signed change of the boost count, stored with a time and
 * followed by a save request.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IFoodBoostStateHandler
{
    void RecoverFoodBoost(int amount, DateTime lastDailyFoodBoost);
    void SpendFoodBoost(DateTime lastDailyFoodBoost);
}

/// <summary>Spends and recovers food boosts.</summary>
public sealed class FoodBoostStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IFoodBoostStateHandler
{
    /// <summary>
    /// The amount goes on as given, so a recovery passes a positive number; a spend takes exactly
    /// one.
    /// </summary>
    public void RecoverFoodBoost(int amount, DateTime lastDailyFoodBoost) => ChangeFoodBoost(amount, lastDailyFoodBoost);

    public void SpendFoodBoost(DateTime lastDailyFoodBoost) => ChangeFoodBoost(-1, lastDailyFoodBoost);

    private void ChangeFoodBoost(int delta, DateTime time) => Save(state => state.FoodBoost.ChangeFoodBoostCount(delta, time));
}
