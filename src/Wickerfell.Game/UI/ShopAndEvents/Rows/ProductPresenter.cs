/*
 * Gives the shop's rows their common base: access to view and button, a set of subscriptions, and
 * two ways to sell. A derived Initialize fills the view and calls SellForMoney or SellForGems,
 * which wire the button. Dispose then removes what was subscribed, so a row must be disposed when
 * it leaves the shop.
 */
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.ShopAndEvents.Rows;

/// <summary>Fills one row of a shop from its model and keeps it current until it is disposed.</summary>
public interface IProductPresenter : IDisposable
{
    ShopItemView View { get; }

    void Initialize();
}

public abstract class ProductPresenter<TView>(TView view, IAudioService audioService)
    : IProductPresenter where TView : ProductRowView
{
    ShopItemView IProductPresenter.View => view;

    protected TView View => view;

    protected TransactionButton Button => view.Button;

    protected Subscriptions Subscriptions { get; } = new();

    public abstract void Initialize();

    public void Dispose() => Subscriptions.Dispose();

    /// <summary>
    /// Each call adds another handler, so calling it twice for one row would start two purchases
    /// per tap. The sound follows the purchase call and is skipped if that call throws.
    /// </summary>
    protected void OnClick(Action purchase) =>
        Subscriptions.Add(h => Button.ButtonClicked += h, h => Button.ButtonClicked -= h, () =>
    {
        purchase();
        audioService.PlayButtonSound();
    });

    protected void SellForMoney(IIAPService iapService, string productId, string price)
    {
        Button.SetInteractable(true);
        Button.SetPrice(price);
        Button.HideCurrencyIcon();
        OnClick(() => iapService.StartPurchase(productId));
    }

    /// <summary>The button can be used only while the bank holds the price.</summary>
    protected void SellForGems(IProduct product, CurrencyBank bank, Sprite gemIcon, Action purchase)
    {
        var gems = bank.GetCell(CurrencyType.Gems);
        Button.SetCurrencyIcon(gemIcon);
        // The label shows only the first entry of the price, while Refresh checks the price as a
        // whole.
        Button.SetPrice(product.Price.FirstOrDefault().Amount.ToCompactFormat());
        // The event reports only later changes, so the first state has to be set by hand.
        Refresh();
        Subscriptions.Add(h => gems.OnStateChanged += h, h => gems.OnStateChanged -= h, Refresh);
        OnClick(purchase);

        void Refresh() => Button.SetInteractable(bank.IsEnough(product.Price));
    }
}
