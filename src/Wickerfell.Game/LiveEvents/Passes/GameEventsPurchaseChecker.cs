namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>Tells whether an event's own purchase record holds a product.</summary>
public sealed class GameEventsPurchaseChecker
{
    public bool IsBought(string? productId, PurchaseDataState purchases) =>
        !string.IsNullOrEmpty(productId)
        && purchases.BoudhtIAPs is { } bought
        && bought.Any(purchase => purchase.Count > 0 && productId.Equals(purchase.IAPId, StringComparison.OrdinalIgnoreCase));
}
