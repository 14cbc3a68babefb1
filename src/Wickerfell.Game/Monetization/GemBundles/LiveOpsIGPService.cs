/*
 * Extends the coins shop with pet feed packs from the live store, and describes each sale for
 * analytics. UpdateProducts refreshes the coins bundles first and then the feed, which needs two
 * features unlocked. Payment and granting stay in the base class, which calls Report after a
 * successful sale.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Catalogue;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.LiveOps;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.GemBundles;

/// <summary>Sells the pet feed of the live-operations store beside the coins bundles, and reports every sale.</summary>
public sealed class LiveOpsIGPService(
    IUserContainer userContainer, IConfigRepository config, IFeatureUnlockSystem featureUnlockSystem,
    IGameInitializer gameInitializer, IMyLogger logger, ILiveOpsSDKService liveOps, ILiveOps liveOpsReports,
    ShopIconsContainer iconContainer, CurrencyBank bank)
    : IGPService(userContainer, config, featureUnlockSystem, gameInitializer, bank, logger)
{
    /// <summary>
    /// Splits coins sales into two report ids: a price of 99 gives Coins_1, and 100 gives Coins_2.
    /// </summary>
    private const int LargeBundlePrice = 100;

    private readonly ShopIcons _icons = new(iconContainer, config.IconConfigRepository);

    public override void UpdateProducts()
    {
        base.UpdateProducts();
        UpdateSkillPetFeedBundles();
    }

    /// <summary>
    /// Never returns null, unlike the base method, so each completed sale raises Purchased.
    /// </summary>
    protected override IGPDto Report(IProduct product)
    {
        // Only the first price is reported, with its fraction cut off. A product without prices is
        // reported as 0 gems.
        var (price, currency) = product.Price is [var first, ..] ? ((int)first.Amount, first.Type) : (0, CurrencyType.Gems);
        if (product is not SkillPetFeedBundle feed)
        {
            return new($"Coins_{(price < LargeBundlePrice ? 1 : 2)}", "Coins", 1, price, currency.ToString());
        }

        // Pet feed is also reported to the live-operations service, which needs the pack it came
        // from; coins bundles have none.
        liveOpsReports.ReportSoftPurchase(feed.Pack);
        // The id carries the amount of feed, so a pack of 50 is reported as SkillsPetFeed_50.
        return new($"SkillsPetFeed_{(int)feed.Quantity.Amount}", "SkillsPetFeed", 1, price, currency.ToString());
    }

    private void UpdateSkillPetFeedBundles()
    {
        // Until both features are unlocked the list keeps its earlier content, empty at first.
        if (Features.IsFeatureUnlocked(Feature.GemsShopping) && Features.IsFeatureUnlocked(Feature.Skills))
        {
            // The spread runs the iterator to its end here, so the list is a snapshot of the store
            // at this moment.
            SkiilPetFeeds = [.. SkillPetFeedBundleDefinitions()];
        }
    }

    private IEnumerable<SkillPetFeedBundle> SkillPetFeedBundleDefinitions()
    {
        foreach (var slot in liveOps.GetGameStore()?.SlotsOf("SkillPetFeeds") ?? [])
        {
            // A slot that is unavailable, holds another kind of item or has no icon is left out.
            if (slot is { IsAvailable: true, StoreItem: SkillPetFeedPack pack }
                && _icons.GetMajorIcon(pack.MajorIconKey) is { } icon)
            {
                // A missing price becomes an empty list. Only the first reward is sold, and a pack
                // without rewards gets the default quantity.
                yield return new SkillPetFeedBundle.SkillPetFeedBundleBuilder()
                    .WithId(pack.IntId)
                    .WithMajorIcon(icon)
                    .WithMinorIcon(_icons.For(CurrencyType.SkillsPetFeed))
                    .WithPrice((pack.Price?.Items ?? []).ToCurrencyDataList(ItemSource.Shop))
                    .WithQuantity(pack.Reward is [var first, ..] ? first.ToCurrencyData(ItemSource.Shop) : default)
                    .WithShopItemViewId(pack.ShopItemViewId)
                    .WithSkillPetFeedPack(pack)
                    .Build();
            }
        }
    }
}
