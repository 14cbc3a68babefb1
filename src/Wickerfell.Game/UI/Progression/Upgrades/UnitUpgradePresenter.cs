/*
 * Connects one UnitUpgrade to its card for the length of an opening. The owner calls SetData when
 * it reuses the presenter, then Initialize, and Dispose at closing. Initialize subscribes and
 * fills the card. A click buys through CoinPurchase, whose ProductBought handler opens the unit in
 * the user's state, and the timeline's OpenedUnit event makes the card read its lock again.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Progression.Stats;
using Wickerfell.Game.UI.ShopAndEvents.MiniShops;

namespace Wickerfell.Game.UI.Progression.Upgrades;

/// <summary>One warrior's card: its price while the type is closed, its name and stats once it is open.</summary>
public sealed class UnitUpgradePresenter(
    UnitUpgrade model,
    UnitUpgradeView view,
    IUserContainer userContainer,
    IConfigRepository config,
    IAudioService audioService,
    IHapticService hapticService,
    IMiniShopProvider miniShopProvider,
    IStatsPopupProvider statsPopupProvider,
    IMyLogger logger,
    CurrencyBank bank) : IDisposable
{
    /// <summary>
    /// Made once and kept between openings, so the ProductBought handler added by Bind has to come
    /// off in Dispose; a leftover one would call OpenUnit twice for one purchase.
    /// </summary>
    private readonly CoinPurchase _purchase = new(bank, miniShopProvider, logger);
    private readonly Subscriptions _subscriptions = new();
    private readonly SingleFlow _info = new();

    // Outlives the openings, so that a stat which changed meanwhile animates from what the player saw last.
    private readonly Dictionary<StatType, string> _shownStats = [];

    private ITimelineStateReadonly TimelineState => userContainer.State.TimelineState;

    /// <summary>
    /// Only swaps the references; the card is filled by the next Initialize.
    /// </summary>
    public void SetData(UnitUpgrade newModel, UnitUpgradeView newView)
    {
        (model, view) = (newModel, newView);
        logger.Log("SET DATA", DebugStatus.Warning);
    }

    public void Initialize()
    {
        // Locals pin the objects subscribed to, so the later removal reaches the same ones even if
        // SetData has replaced the model and view.
        var (card, button, timeline) = (view, view.TransactionButton, TimelineState);
        _purchase.Bind(_subscriptions, button, model, () => userContainer.UpgradeStateHandler.OpenUnit(model.Type));
        _subscriptions.Add<UnitType>(h => timeline.OpenedUnit += h, h => timeline.OpenedUnit -= h, _ => UpdateLock());
        _subscriptions.Add(h => button.ButtonClicked += h, h => button.ButtonClicked -= h, OnButtonClicked);
        _subscriptions.Add(h => card.InfoClicked += h, h => card.InfoClicked -= h, () => _info.Run(ShowStats));
        UpdateLock();
        card.SetName(model.Name);
        card.SetIcon(model.Icon);
        InitStatInfo(card.StatInfoListViews);
    }

    public void Dispose() => _subscriptions.Dispose();

    private void UpdateLock() => view.SetLocked(!TimelineState.OpenUnits.Contains(model.Type));

    /// <summary>
    /// A stat whose text differs from the one shown last goes through AddStat: last "10", now "12"
    /// gives AddStat("10", "12"). A first showing or an unchanged text uses SetValue. The
    /// comparison is on the compact text, so a change too small to alter it does not count.
    /// </summary>
    private void InitStatInfo(StatInfoListView list)
    {
        // Queues the emptying of the list along with the subscriptions, so the next opening does
        // not pile new rows onto old ones.
        _subscriptions.Add(list.Clear);
        foreach (var stat in model.Stats)
        {
            var row = list.SpawnElement();
            _subscriptions.Add(row.Cleanup);
            row.SetIcon(config.IconConfigRepository.ForStatIcon(model.Race, stat.Type));
            var text = stat.Value.ToCompactFormat();
            if (_shownStats.TryGetValue(stat.Type, out var shown) && shown != text)
            {
                row.AddStat(shown, text);
            }
            else
            {
                row.SetValue(text);
            }

            _shownStats[stat.Type] = text;
        }
    }

    private void OnButtonClicked()
    {
        // Buy raises ProductBought before it returns, so OpenUnit has already been called when the
        // effect plays.
        if (_purchase.Buyer.Buy(model))
        {
            view.PlayOpened();
        }

        audioService.PlayUpgradeSound();
        hapticService.DoPopVibration();
    }

    private async Task ShowStats()
    {
        audioService.PlayButtonSound();
        // The using keeps the popup loaded until the player leaves it, then releases it.
        using var popup = await statsPopupProvider.Load();
        await popup.Value.ShowStatsAndAwaitForExit(model.Race, model.Type);
    }

    public sealed class Factory : Factory<UnitUpgrade, UnitUpgradeView, UnitUpgradePresenter>;
}
