/*
 * Holds a battle's food numbers and lets decorators adjust them by wrapping. Only ProductionSpeed
 * can be overridden, while the icon and the initial amount pass through unchanged.
 */
namespace Wickerfell.Game.Config.Providers;

/// <summary>How food flows in a battle.</summary>
public interface IFoodProductionData
{
    Sprite FoodIcon { get; }

    /// <summary>Food per second of battle time.</summary>
    float ProductionSpeed { get; }

    int InitialFoodAmount { get; }
}

public sealed record FoodProductionData(Sprite FoodIcon, float ProductionSpeed, int InitialFoodAmount) : IFoodProductionData;

public abstract class FoodProductionDataDecorator(IFoodProductionData data) : IFoodProductionData
{
    public Sprite FoodIcon => data.FoodIcon;
    public virtual float ProductionSpeed => data.ProductionSpeed;
    public int InitialFoodAmount => data.InitialFoodAmount;
}

public sealed class FoodProductionBoostDecorator(IFoodProductionData data, float multiplier) : FoodProductionDataDecorator(data)
{
    /// <summary>
    /// A speed of 2 with a multiplier of 1.5 gives 3. Wrapping again multiplies again.
    /// </summary>
    public override float ProductionSpeed => base.ProductionSpeed * multiplier;
}
