namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

/// <summary>Anything that the shop can show as a row.</summary>
public abstract class ShopItem
{
    /// <summary>Names the template of its row.</summary>
    public abstract int ShopItemViewId { get; }
}
