using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.ShopAndEvents.MiniShops;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>Sells one product for coins through a price button, and offers the mini shop when the coins fall short.</summary>
public sealed class CoinPurchase(CurrencyBank bank, IMiniShopProvider miniShopProvider, IMyLogger logger)
{
    private readonly SingleFlow _miniShop = new();

    public ProductBuyer Buyer { get; } = new(bank, logger);

    /// <summary>The price is read once the shop has loaded: a hold that runs dry asks before the next price is known.</summary>
    public static async Task OfferMiniShop(IMiniShopProvider provider, Func<float> price)
    {
        if (provider.IsUnlocked && await (await provider.Load()).Value.ShowAndAwaitForDecision(price()))
        {
            provider.Dispose();
        }
    }

    public void Bind(Subscriptions subscriptions, TransactionButton button, IProduct product, Action onBought)
    {
        var coins = bank.GetCell(CurrencyType.Coins);
        subscriptions.Add<IProduct>(h => Buyer.ProductBought += h, h => Buyer.ProductBought -= h, _ => onBought());
        subscriptions.Add(h => coins.OnStateChanged += h, h => coins.OnStateChanged -= h, OnMoneyChanged);
        subscriptions.Add(h => button.InactiveClicked += h, h => button.InactiveClicked -= h, OnInactiveClicked);
        button.ShowCurrencyIcon();
        Refresh(button, product);

        void OnMoneyChanged() => Refresh(button, product);

        void OnInactiveClicked() => _miniShop.Run(() => OfferMiniShop(miniShopProvider, () => PriceOf(product)));
    }

    public void Refresh(TransactionButton button, IProduct product)
    {
        button.SetPrice(PriceOf(product).ToCompactFormat());
        button.SetInteractable(Buyer.CanBuy(product));
    }

    private static float PriceOf(IProduct product) => product.Price is [var first, ..] ? first.Amount : 0;
}
