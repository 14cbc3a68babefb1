using Wickerfell.Game.State.Purchases;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>Tells whether an event's own purchase record holds a product.</summary>
public sealed class GameEventsPurchaseChecker
{
    public bool IsBought(string? productId, PurchaseDataState purchases) =>
        !string.IsNullOrEmpty(productId)
        && purchases.BoughtIAPs.Any(bought =>
            bought.Count > 0 && productId.Equals(bought.IAPId, StringComparison.OrdinalIgnoreCase));
}
