using Wickerfell.Game.Config.Curves;

namespace Wickerfell.Game.Config.Economy;

/// <summary>Coins for gems. The amount keeps pace with the player's age and food upgrade.</summary>
public sealed class CoinsBundleConfig
{
    public int Id { get; init; }
    public string MajorIconKey { get; init; } = "";
    public string MinorIconKey { get; init; } = "";
    public int Price { get; init; }
    public Exponential QuantityExponential { get; init; } = new();
    public string CurrencyIconKey { get; init; } = "";
    public string IGP_ID { get; init; } = "";
    public int MaxPurchaseCount { get; init; }
    public int ShopItemViewId { get; init; }
    public int MinishopItemViewId { get; init; }

    /// <summary>One per age index.</summary>
    public IReadOnlyList<LinearFunction> LinearFunctions { get; init; } = [];

    public float GetQuantity(int ageId, int foodProductionLevel) => LinearFunctions[ageId].GetIntValue(foodProductionLevel);
}
