namespace Wickerfell.Game.State.Progress;

public enum UpgradeItemType
{
    FoodProduction,
    BaseHealth,
}

/// <summary>The level of one upgrade in the current age.</summary>
public sealed class UpgradeItem
{
    public UpgradeItemType Type { get; set; }
    public int Level { get; set; }

    public void Reset() => Level = 0;
}
