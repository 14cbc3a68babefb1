/*
 * Runs the row of a coin bundle sold for gems. Initialize fills the view, lets SellForGems set the
 * price and follow the gem balance, and then subscribes to changes of the quantity. Dispose in the
 * base class ends these subscriptions.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.GemBundles;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Menu;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

/// <summary>A tap on a bundle that the gems cannot pay for sends the player to where gems are sold.</summary>
public sealed class CoinsBundlePresenter(
    CoinsBundle bundle, CoinsBundleView view, CurrencyBank bank, ShopIconsContainer iconContainer, IAudioService audioService,
    IIGPService igpService, IConfigRepository config)
    : ProductPresenter<CoinsBundleView>(view, audioService)
{
    public override void Initialize()
    {
        var icons = new ShopIcons(iconContainer, config.IconConfigRepository);
        ShowQuantity(bundle.Quantity);
        View.SetMajorIcon(icons.GetMajorIcon(bundle.Config.MajorIconKey));
        View.SetMinorIcon(icons.For(CurrencyType.Coins));
        SellForGems(bundle, bank, icons.For(CurrencyType.Gems), () => igpService.StartPurchase(bundle));
        // The event brings the new quantity, so the same method serves the first fill and each
        // later change.
        Subscriptions.Add<CurrencyData>(h => bundle.QuantityChanged += h, h => bundle.QuantityChanged -= h, ShowQuantity);
        // SellForGems makes the button not interactable while the gems fall short. Taps made in
        // that state are handled here, apart from the purchase that hangs on ButtonClicked.
        Subscriptions.Add(
            h => Button.InactiveClicked += h, h => Button.InactiveClicked -= h, GlobalEvents.RaiseOnInsufficientFunds);
    }

    private void ShowQuantity(CurrencyData quantity) => View.SetQuantity(quantity.Amount.ToCompactFormat());

    public sealed class Factory : Factory<CoinsBundle, CoinsBundleView, CoinsBundlePresenter>;
}
