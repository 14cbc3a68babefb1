/*
 * Connects one upgrade item to its panel while the tab is open. SetData, when the presenter is
 * reused, comes before Initialize, and Dispose undoes the subscriptions. A click or a hold buys
 * through CoinPurchase, whose handler upgrades the item in the user's state, and the model's
 * Changed event redraws the value and price.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.MiniShops;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>Sells the next level of food production or base health, again and again while the button is held.</summary>
public sealed class UpgradeItemPresenter(
    UpgradeItemModel model,
    UpgradeItemView view,
    IAudioService audioService,
    IMyLogger logger,
    IUserContainer userContainer,
    IMiniShopProvider miniShopProvider,
    IConfigRepository config,
    CurrencyBank bank) : IDisposable
{
    private readonly CoinPurchase _purchase = new(bank, miniShopProvider, logger);
    private readonly Subscriptions _subscriptions = new();

    /// <summary>Raised after every press of the usable button.</summary>
    public event Action? Upgraded;

    /// <summary>
    /// UpgradesScreenPresenter reads this to decide whether the food lesson can be shown at once.
    /// </summary>
    public bool IsReady => _purchase.Buyer.CanBuy(model);

    public void SetData(UpgradeItemModel newModel, UpgradeItemView newView) => (model, view) = (newModel, newView);

    public void Initialize()
    {
        // Locals, so that unsubscribing reaches these same objects after SetData has changed the
        // model and view.
        var (item, button) = (model, view.Button);
        _purchase.Bind(_subscriptions, button, item, () => userContainer.UpgradeStateHandler.UpgradeItem(item.Type));
        _subscriptions.Add(h => item.Changed += h, h => item.Changed -= h, OnModelChanged);
        _subscriptions.Add(h => button.ButtonClicked += h, h => button.ButtonClicked -= h, OnButtonClicked);
        // A hold runs the same handler as a click, and one call buys at most once.
        _subscriptions.Add(h => button.HoldClicked += h, h => button.HoldClicked -= h, OnButtonClicked);
        view.SetIcon(config.IconConfigRepository.GetIcon(item.Type, userContainer.State.RaceState.CurrentRace));
        view.SetUpgradeName(item.Name);
        button.SetActive(true);
        // Bind has already set the price; this first call is what fills in the value.
        OnModelChanged();
    }

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// A compact value of "12" reads "12/s" for food production and "12" for base health. The price
    /// is refreshed here as well as on coin changes, since the model can change on its own.
    /// </summary>
    private void OnModelChanged()
    {
        view.SetValue(model.Value.ToCompactFormat() + (model.Type == UpgradeItemType.FoodProduction ? "/s" : ""));
        _purchase.Refresh(view.Button, model);
    }

    private void OnButtonClicked()
    {
        audioService.PlayButtonSound();
        // The item has been upgraded through ProductBought by the time Buy returns true, so the
        // effect follows the new level.
        if (_purchase.Buyer.Buy(model))
        {
            view.PlayUpgraded();
        }

        Upgraded?.Invoke();
    }

    public sealed class Factory : Factory<UpgradeItemModel, UpgradeItemView, UpgradeItemPresenter>;
}
