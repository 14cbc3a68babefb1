namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>A number of the battle that boosts multiply.</summary>
public enum BoostType
{
    None,
    AllUnitDamage,
    AllUnitHealth,
    FoodProduction,
    BaseHealth,
    CoinsGained,
}

/// <summary>Where a multiplier comes from. <see cref="Total"/> is the product of the others.</summary>
public enum BoostSource
{
    None,
    Total,
    Cards,
    Shop,
    Skills,
}
