/*
 * Gives gems in return for watching a rewarded advert. The base class builds the packs, squares
 * them with the saved counters and then calls Subscribe, where this class also links each pack's
 * loaded flag to the advert service. A tap only starts the video; the completion callback spends a
 * use and adds the gems. Nothing here writes the pack's amount, because the base class sets it
 * from the saved counter and follows that counter's CountChanged event.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.Monetization.GemPacks;

public interface IAdsGemsPackService
{
    IReadOnlyDictionary<int, AdsGemsPack> GetAdsGemsPacks();

    void OnAdsGemsPackBtnClicked(AdsGemsPack pack);
}

/// <summary>The gem packs that watching an advert claims.</summary>
public sealed class AdsGemsPackService(
    IUserContainer userContainer, IConfigRepository config, IMyLogger logger, IAdsService adsService,
    IGameInitializer gameInitializer, TimeBasedRecoveryCalculator recoveryCalculator, CurrencyBank bank)
    : GemsPackService<AdsGemsPack, AdsGemsPackState>(gameInitializer, recoveryCalculator, logger), IAdsGemsPackService
{
    protected override IGemsPackContainer<AdsGemsPackState> Storage => userContainer.State.AdsGemsPackContainer;

    protected override IReadOnlyDictionary<int, AdsGemsPackState> Counters =>
        userContainer.State.AdsGemsPackContainer.AdsGemsPacks;

    public IReadOnlyDictionary<int, AdsGemsPack> GetAdsGemsPacks() => Packs;

    public void OnAdsGemsPackBtnClicked(AdsGemsPack pack)
    {
        if (adsService.IsAdReady(AdType.Rewarded))
        {
            // The lambda keeps hold of the tapped pack, so the reward depends on the service
            // calling back and not on the tap.
            adsService.ShowRewardedVideo(() => OnComplete(pack), Placement.FreeGemsPack);
        }
        else
        {
            Logger.Log("Rewarded video ad is not ready", DebugStatus.Warning);
        }
    }

    /// <summary>
    /// The query is lazy and builds new models each time it is enumerated. Init enumerates it once
    /// and keeps the results in Packs, which is where other code must take them from.
    /// </summary>
    protected override IEnumerable<AdsGemsPack> CreatePacks() =>
        config.ShopConfigRepository.GetAdsGemsPackConfigs().Select(packConfig => new AdsGemsPack(packConfig));

    protected override AdsGemsPackState CreateCounter(int id, int count, DateTime lastUse) =>
        new() { Id = id, AdsGemPackCount = count, LastAdsGemPackDay = lastUse };

    protected override void RecoverPack(int id, int units, DateTime lastUse) =>
        userContainer.AdsGemsPackStateHandler.RecoverAdsGemsPack(id, units, lastUse);

    protected override void Subscribe()
    {
        // An advert may have loaded before this point, and its event would then be missed, so the
        // flags are set once by hand. Init has already filled Packs when it calls this method.
        OnRewardVideoLoaded();
        Subscriptions.Add(
            h => adsService.RewardedVideoLoaded += h, h => adsService.RewardedVideoLoaded -= h, OnRewardVideoLoaded);
        base.Subscribe();
    }

    private void OnRewardVideoLoaded()
    {
        // Readiness belongs to the advert type and not to a pack, so the packs all get the same
        // answer.
        foreach (var pack in Packs.Values)
        {
            pack.SetLoaded(adsService.IsAdReady(AdType.Rewarded));
        }
    }

    private void OnComplete(AdsGemsPack pack)
    {
        // The time of use comes from the device's clock, the same one that
        // TimeBasedRecoveryCalculator compares it with.
        userContainer.AdsGemsPackStateHandler.SpendAdsGemsPack(pack.Id, Time.DeviceUtcNow);
        bank.Add(new CurrencyData(CurrencyType.Gems, pack.Config.Quantity, ItemSource.AdsGemsPack));
    }
}
