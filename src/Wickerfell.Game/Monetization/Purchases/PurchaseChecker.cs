using Wickerfell.Game.State;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.Purchases;

/// <summary>Answers whether something is recorded as bought.</summary>
public sealed class PurchaseChecker(IUserContainer userContainer)
{
    private IPurchaseDataStateReadonly PurchaseData => userContainer.State.PurchaseDataState;

    public bool IsBought(string productId) => IsBought([new Price { ProductId = productId }]);

    /// <summary>True when it was bought at any of its prices.</summary>
    public bool IsBought(IReadOnlyList<Price> prices) => IsBought(PurchaseData, prices);

    public bool IsBought(IPurchaseDataStateReadonly purchases, IReadOnlyList<Price> prices) =>
        purchases.BoughtIAPs.Any(bought => bought.Count > 0 && prices.Any(price => price.ProductId == bought.IAPId));
}
