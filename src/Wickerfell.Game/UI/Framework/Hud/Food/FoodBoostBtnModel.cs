using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State.Handlers;
using Wickerfell.Game.State.Purchases;

namespace Wickerfell.Game.UI.Framework.Hud.Food;

/// <summary>The day's food boosts: how many are left and how strong they are.</summary>
public sealed class FoodBoostBtnModel(
    IFoodBoostStateReadonly state, IFoodBoostStateHandler handler, FoodBoostConfig config, Sprite? icon)
{
    public bool IsAvailableBoost => state.DailyFoodBoostCount > 0;

    /// <summary>Boosts granted per day.</summary>
    public int DailyFoodBoostCount => config.DailyFoodBoostCount;

    public int Coefficient => config.FoodBoostCoefficient;

    public Sprite? Icon { get; private set; } = icon;

    public void SetIcon(Sprite? newIcon) => Icon = newIcon;

    /// <summary>Recovery counts from the first boost spent out of a full stock, so later ones keep its time.</summary>
    public void SpendFoodBoost()
    {
        var isFirstSpent = state.DailyFoodBoostCount == DailyFoodBoostCount;
        handler.SpendFoodBoost(isFirstSpent ? Time.DeviceUtcNow : state.LastDailyFoodBoost);
    }
}
