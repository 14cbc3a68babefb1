namespace Wickerfell.Game.Config.Economy;

/// <summary>A handful of gems that can be taken a few times a day and recovers on a timer.</summary>
public abstract class GemsPackConfig
{
    public int Id { get; init; }
    public int DailyGemsPackCount { get; init; }
    public int RecoverTimeMinutes { get; init; }
    public string MajorIconKey { get; init; } = "";
    public string MinorIconKey { get; init; } = "";
    public int ShopItemViewId { get; init; }
    public int Quantity { get; init; }
}

public sealed class FreeGemsPackConfig : GemsPackConfig;

public sealed class AdsGemsPackConfig : GemsPackConfig
{
    public string AdIconKey { get; init; } = "";
}
