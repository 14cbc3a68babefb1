/*
 * Shop row that sells an amount of coins for a gem price taken from its configuration. The price
 * is fixed, while the amount can be replaced and announces it.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.Monetization.GemBundles;

/// <summary>Coins for gems. The amount grows with the player's age and food production.</summary>
public sealed class CoinsBundle(CoinsBundleConfig config, CurrencyData quantity) : ShopItem, IProduct
{
    public event Action<CurrencyData>? QuantityChanged;

    public int Id => config.Id;

    public CoinsBundleConfig Config => config;

    public override int ShopItemViewId => config.ShopItemViewId;

    public string Title => $"Coins bundle {Id}";

    /// <summary>
    /// Always a single entry in gems, built anew on each read.
    /// </summary>
    public IReadOnlyList<CurrencyData> Price => [new(CurrencyType.Gems, config.Price, ItemSource.CoinsBundle)];

    public CurrencyData Quantity
    {
        get;
        set
        {
            field = value;
            // Raised on each assignment, even of an equal amount. The starting amount is set by
            // the initializer, which raises nothing.
            QuantityChanged?.Invoke(value);
        }
    } = quantity;
}
