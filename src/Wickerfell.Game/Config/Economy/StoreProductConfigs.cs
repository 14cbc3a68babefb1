/*
 * Describes what three kinds of product bought with money give and how the shop shows them, on top
 * of what they share through ProductConfig. ShopConfig holds one list for each kind. A profit
 * offer can carry several MoneyBox entries, so a single purchase can name more than one currency.
 * Text and lists default to empty rather than null.
 */
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State.Currencies;

namespace Wickerfell.Game.Config.Economy;

/// <summary>Gems for money.</summary>
public sealed class GemsBundleConfig : ProductConfig
{
    public string MajorIconKey { get; init; } = "";
    public string MinorIconKey { get; init; } = "";
    public float Quantity { get; init; }
    public int ShopItemViewId { get; init; }
}

/// <summary>A lasting battle speed for money.</summary>
public sealed class SpeedBoostOfferConfig : ProductConfig
{
    public string MajorIconKey { get; init; } = "";
    public string Description { get; init; } = "";
    public BattleSpeedConfig BattleSpeed { get; init; } = new();
    public int ShopItemViewId { get; init; }
    public string RequiredIdBought { get; init; } = "";
}

/// <summary>A lasting coin multiplier, with some currency thrown in, for money.</summary>
public sealed class ProfitOfferConfig : ProductConfig
{
    public string MajorIconKey { get; init; } = "";
    public string MinorIconKey { get; init; } = "";
    public string Name { get; init; } = "";
    public int ShopItemViewId { get; init; }
    public string Description { get; init; } = "";
    public int CoinBoostFactor { get; init; }
    public IReadOnlyList<MoneyBox> MoneyBoxes { get; init; } = [];
    /// <summary>
    /// A number here, while SpeedBoostOfferConfig keeps its RequiredIdBought as text, so the two
    /// cannot share one comparison.
    /// </summary>
    public int RequiredIdBought { get; init; }
}

public sealed class MoneyBox
{
    public int Id { get; init; }
    public string IconKey { get; init; } = "";
    public float Quantity { get; init; }
    public CurrencyType CurrencyType { get; init; }
}
