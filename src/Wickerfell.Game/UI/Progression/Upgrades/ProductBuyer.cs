/*
 * Checks a product's price against the bank and takes the payment. Buy runs CanBuy first, then
 * spends, then raises ProductBought, where a listener such as the one from CoinPurchase.Bind
 * delivers the goods.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.Progression.Upgrades;

public interface IProductBuyer
{
    event Action<IProduct>? ProductBought;

    bool CanBuy(IProduct product);

    bool Buy(IProduct product);
}

/// <summary>Pays for a product out of the bank; whoever listens hands over the goods.</summary>
public sealed class ProductBuyer(CurrencyBank bank, IMyLogger logger) : IProductBuyer
{
    public event Action<IProduct>? ProductBought;

    public bool CanBuy(IProduct product)
    {
        ArgumentNullException.ThrowIfNull(product);
        return bank.IsEnough(product.Price);
    }

    /// <summary>
    /// Returns false, with nothing spent and no event raised, when the bank falls short. A null
    /// product throws in CanBuy.
    /// </summary>
    public bool Buy(IProduct product)
    {
        if (!CanBuy(product))
        {
            logger.Log($"<color=red>Not enough money for product {product.Title}!</color>", DebugStatus.Warning);
            return false;
        }

        // Paid before the event, so listeners run after the charge.
        bank.Spend(product.Price);
        ProductBought?.Invoke(product);
        logger.Log($"<color=green>Product {product.Title} successfully purchased!</color>", DebugStatus.Warning);
        return true;
    }
}
