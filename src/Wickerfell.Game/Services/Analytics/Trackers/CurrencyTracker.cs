using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports every change of the gems and the pet feed. A balance report carries the change, not the total.</summary>
public sealed class CurrencyTracker(CurrencyBank bank, IUserContainer user, IAnalyticsEventSender sender) : Tracker(user, sender)
{
    public override void Initialize()
    {
        Track(bank.GetCell(CurrencyType.Gems), "gems_received", "currencySpent", "gems_balance");
        Track(bank.GetCell(CurrencyType.SkillsPetFeed), "cans_get", "cans_spent", "cans_balance");
    }

    private void Track(CurrencyCell cell, string earnedEvent, string spentEvent, string balanceProperty)
    {
        var name = cell.Type.ToString();
        Subscriptions.Add<double, ItemSource>(h => cell.OnAmountAddedFrom += h, h => cell.OnAmountAddedFrom -= h, OnEarned);
        Subscriptions.Add<double, ItemSource>(h => cell.OnAmountSpentFrom += h, h => cell.OnAmountSpentFrom -= h, OnSpent);

        void OnEarned(double amount, ItemSource source)
        {
            var isBought = source is ItemSource.Shop or ItemSource.MiniShop;
            SendChange(earnedEvent, amount, source);
            Sender.SetUserData(balanceProperty, (long)cell.Amount);
            Sender.SendCurrencyAccrual(name, amount, source, isBought ? AccrualType.Bought : AccrualType.Earned);
            Sender.SendBalance(name, amount);
            if (isBought && cell.Type == CurrencyType.SkillsPetFeed)
            {
                Sender.SendVirtualCurrency($"Cans{amount}", "Cans", (int)amount, 0, "Gems");
            }
        }

        void OnSpent(double amount, ItemSource source)
        {
            SendChange(spentEvent, amount, source);
            Sender.SendBalance(name, amount);
        }

        void SendChange(string eventName, double amount, ItemSource source) =>
            Send(eventName, new() { { "CurrencyName", name }, { "Amount", amount }, { "Source", source.ToString() } },
                Standing.BattleNumber, Standing.Level, Standing.Age, Standing.Timeline);
    }
}
