using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the economy of the age that the player is in right now.</summary>
public interface IEconomyConfigRepository
{
    FoodBoostConfig GetFoodBoostConfig();

    UpgradeItemConfig GetConfigForType(UpgradeItemType type);

    int GetInitialFoodAmount();

    /// <summary>The base's health before any upgrade, or the food in store when a battle starts.</summary>
    float GetInitialAmountFor(UpgradeItemType type);
}

public sealed class EconomyConfigRepository(IUserContainer user, ITimelineConfigRepository ages) : IEconomyConfigRepository
{
    private EconomyConfig Economy =>
        ages.GetRelatedAge(user.State.TimelineState.TimelineId, user.State.TimelineState.AgeId).Economy;

    public FoodBoostConfig GetFoodBoostConfig() => user.GameConfig.FoodBoostConfig;

    public UpgradeItemConfig GetConfigForType(UpgradeItemType type) => type switch
    {
        UpgradeItemType.FoodProduction => Economy.FoodProduction,
        UpgradeItemType.BaseHealth => Economy.BaseHealth,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public int GetInitialFoodAmount() => Economy.InitialFoodAmount;

    public float GetInitialAmountFor(UpgradeItemType type) =>
        type == UpgradeItemType.FoodProduction ? GetInitialFoodAmount() : GetConfigForType(type).Value;

    public float GetMinimalCoinsForBattle() => Economy.CoinPerBattle;
}
