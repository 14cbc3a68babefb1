/*
 * Follows two cells of the currency bank, gems and pet feed, and reports each gain and each spend.
 * Track hooks a pair of handlers to a cell; these choose the event names and pass the change to
 * SendEarned or SendSpent, which share SendChange for the named event. A gain also sets the cell's
 * amount as a user property and reports an accrual, which a spend does not.
 */
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports every change of the gems and the pet feed. A balance report carries the change, not the total.</summary>
public sealed class CurrencyTracker(CurrencyBank bank, IUserContainer user, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    private CurrencyCell GemsCell => bank.GetCell(CurrencyType.Gems);

    private CurrencyCell SkillsPetFeedCell => bank.GetCell(CurrencyType.SkillsPetFeed);

    public override void Initialize()
    {
        Track(GemsCell, OnGemsEarned, OnGemsSpent);
        Track(SkillsPetFeedCell, OnSkillsPetFeedCellEarned, OnSkillsPetFeedCellSpent);
    }

    private static bool IsBought(ItemSource source) => source is ItemSource.Shop or ItemSource.MiniShop;

    private void Track(CurrencyCell cell, Action<double, ItemSource> earned, Action<double, ItemSource> spent)
    {
        // Both lambdas capture the cell passed in, so the handler is removed from the very cell it
        // was added to, although the properties above ask the bank anew on each read.
        Subscriptions.Add(h => cell.OnAmountAddedFrom += h, h => cell.OnAmountAddedFrom -= h, earned);
        Subscriptions.Add(h => cell.OnAmountSpentFrom += h, h => cell.OnAmountSpentFrom -= h, spent);
    }

    private void OnGemsEarned(double amount, ItemSource source) =>
        SendEarned("gems_received", "gems_balance", GemsCell, amount, source);

    private void OnGemsSpent(double amount, ItemSource source) => SendSpent("currencySpent", GemsCell, amount, source);

    private void OnSkillsPetFeedCellEarned(double amount, ItemSource source)
    {
        SendEarned("cans_get", "cans_balance", SkillsPetFeedCell, amount, source);
        // Feed from either shop is also reported as a purchase: 50 cans become the item Cans50
        // with a count of 50 and a price of 0.
        if (IsBought(source))
        {
            Sender.SendVirtualCurrency($"Cans{amount}", "Cans", (int)amount, 0, "Gems");
        }
    }

    private void OnSkillsPetFeedCellSpent(double amount, ItemSource source) =>
        SendSpent("cans_spent", SkillsPetFeedCell, amount, source);

    private void SendEarned(string eventName, string balanceProperty, CurrencyCell cell, double amount, ItemSource source)
    {
        SendChange(eventName, cell, amount, source);
        // The cast drops the fraction, so 120.9 is stored as 120, while the event keeps the exact
        // change.
        Sender.SetUserData(balanceProperty, (long)cell.Amount);
        Sender.SendCurrencyAccrual($"{cell.Type}", amount, source, IsBought(source) ? AccrualType.Bought : AccrualType.Earned);
        Sender.SendBalance($"{cell.Type}", amount);
    }

    private void SendSpent(string eventName, CurrencyCell cell, double amount, ItemSource source)
    {
        SendChange(eventName, cell, amount, source);
        Sender.SendBalance($"{cell.Type}", amount);
    }

    private void SendChange(string eventName, CurrencyCell cell, double amount, ItemSource source) =>
        Send(eventName, new() { { "CurrencyName", $"{cell.Type}" }, { "Amount", amount }, { "Source", $"{source}" } },
            Standing.BattleNumber, Standing.Level, Standing.Age, Standing.Timeline);
}
