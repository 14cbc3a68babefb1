/*
 * Connects the advert service, the store and the saved gem packs to analytics, with every
 * subscription made in Initialize. Adverts arrive by two separate events: one gives the sender an
 * impression with its revenue, the other builds a custom event that adds the player's place in the
 * timeline and the dungeons. Purchases may set a profit flag and then send an event, and pack
 * counts are mirrored as user properties.
 */
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports adverts, store purchases and the gem packs' counts.</summary>
public sealed class MonetizationTracker(
    IUserContainer user, IAdsService ads, IIAPService iapService, IMyLogger logger, IAnalyticsEventSender sender)
    : Tracker(user, sender)
{
    /// <summary>
    /// Used to split a running dungeon level into a timeline and a battle within it.
    /// </summary>
    private const int BattlesInDungeonTimeline = 10;

    /// <summary>
    /// Maps a product's id to the user property that its purchase marks as active; products not
    /// listed here set none.
    /// </summary>
    private static readonly Dictionary<string, string> ProfitFlags = new()
    {
        ["profit1"] = "X2_profit_active(iAP)",
        ["profit2"] = "X3_profit_active(iAP)",
    };

    public override void Initialize()
    {
        Subscriptions.Add<string, AdInfo, Placement>(
            h => ads.OnAdRevenueWPlacementEvent += h, h => ads.OnAdRevenueWPlacementEvent -= h, OnAdImpression);
        Subscriptions.Add<int>(
            h => ads.OnCountAds += h, h => ads.OnCountAds -= h, count => Sender.SetUserData("viewed_ads", $"{count}"));
        Subscriptions.Add<StoreProduct>(h => iapService.Purchased += h, h => iapService.Purchased -= h, OnPurchased);
        Subscriptions.Add<Placement, AdInfo, int, double>(
            h => ads.OnAdImpressionCustom += h, h => ads.OnAdImpressionCustom -= h, OnAdWatched);

        // Covers the packs that exist when Initialize runs; the id in the property name keeps
        // their counts apart.
        foreach (var pack in State.AdsGemsPackContainer.AdsGemsPacks.Values)
        {
            Subscriptions.Add<int, int>(h => pack.AdsGemsPackCountChanged += h, h => pack.AdsGemsPackCountChanged -= h,
                (id, count) => Sender.SetUserData($"ads_gems_pack_balance_{id}", $"{count}"));
        }

        foreach (var pack in State.FreeGemsPackContainer.FreeGemsPacks.Values)
        {
            Subscriptions.Add<int, int>(h => pack.FreeGemsPackCountChanged += h, h => pack.FreeGemsPackCountChanged -= h,
                (id, count) => Sender.SetUserData($"free_gems_pack_balance_{id}", $"{count}"));
        }
    }

    private void OnAdImpression(string adUnitId, AdInfo info, Placement placement)
    {
        Sender.AdImpression(info.NetworkName, info.Revenue, placement.ToString(), adUnitId);
        logger.Log($"Advert impression at {placement}");
    }

    private void OnPurchased(StoreProduct product)
    {
        // Comes before the transaction check, so the flag does not depend on a transaction id.
        if (ProfitFlags.TryGetValue(product.Id, out var flag))
        {
            Sender.SetUserData(flag, "active");
        }

        // A purchase with a null or empty transaction id is logged as a warning and sends no
        // purchase event.
        if (string.IsNullOrEmpty(product.TransactionId))
        {
            logger.LogWarning("Invalid product data");
            return;
        }

        AnalyticsParameters purchase = new()
        {
            { "CurrencyName", product.CurrencyCode },
            { "CurrencyAmount", (double)product.Price },
            { "ProductName", product.Id },
            { "Placement", "IAPShop" },
        };
        Send("IAPpurchase", purchase, Standing.BattleIndex, Standing.Level, Standing.Age, Standing.Timeline);
    }

    private void OnAdWatched(Placement placement, AdInfo info, int count, double seconds)
    {
        // The position is read from the timeline and sent as text, not added through Standing. A
        // null or empty network name is replaced by TestNetwork.
        AnalyticsParameters impression = new()
        {
            { "TimelineID", $"{Timeline.TimelineNumber}" },
            { "AgeID", $"{Timeline.AgeNumber}" },
            { "BattleID", $"{Timeline.MaxBattle}" },
            { "Level", $"{Timeline.Level}" },
            { "Revenue", info.Revenue },
            { "Network", info.NetworkName is { Length: > 0 } network ? network : "TestNetwork" },
            { "Placemment", placement.ToString() },
            { "Duration", seconds },
        };
        // Uses the first saved dungeon only. Levels count from 1, hence the shift by one before
        // and after the division: level 10 is timeline 1, battle 10; level 11 is timeline 2,
        // battle 1; level 25 is timeline 3, battle 5. With no dungeon, all three values are 0, so
        // the event has the same properties either way.
        Send("custom_ad_impression", State.DungeonsSavegame.Dungeons.FirstOrDefault()?.Level is { } level
            ? impression
                .Add("DungeonTimeline", (level - 1) / BattlesInDungeonTimeline + 1)
                .Add("DungeonBattle", (level - 1) % BattlesInDungeonTimeline + 1)
                .Add("DungeonLevel", level)
            : impression.Add("DungeonTimeline", 0).Add("DungeonLevel", 0).Add("DungeonBattle", 0));
    }
}
