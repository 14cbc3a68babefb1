/*
 * Stands between the result popup and the adverts, the coin counter and the pass points.
 * Initialize listens for loaded adverts and passes the news on as StateChanged, upon which the
 * popup asks IsAdsButtonInteractable again; Dispose ends the listening. A click on the double
 * button leads to a rewarded video, whose completion doubles both rewards and raises
 * RewardVideoComplete to close the popup.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.UI.Framework.Results;

/// <summary>The coins and pass points of a finished battle, and the advert that doubles them.</summary>
public sealed class BattleResultPopupPresenter(
    IAdsService adsService,
    IConfigRepository config,
    ICoinCounter coinCounter,
    BattlePassEarner battlePassEarner,
    SaveGameMediator saves) : IInitializable, IDisposable
{
    /// <summary>The advert button must be looked at again.</summary>
    public event Action? StateChanged;

    public event Action? RewardVideoComplete;

    public void Initialize()
    {
        // Both kinds of advert lead to StateChanged, though the button depends only on the
        // rewarded one; a loaded interstitial just causes one more look.
        adsService.InterstitialVideoLoaded += OnVideoLoaded;
        adsService.RewardedVideoLoaded += OnVideoLoaded;
    }

    public void Dispose()
    {
        adsService.InterstitialVideoLoaded -= OnVideoLoaded;
        adsService.RewardedVideoLoaded -= OnVideoLoaded;
    }

    public Sprite? GetRewardIcon() => config.IconConfigRepository.GetCurrencyIconFor(CurrencyType.Coins);

    public string GetRewardAmount() => coinCounter.Coins.ToCompactFormat(1000);

    public string GetRewardBattlePassAmount(out bool isBPActive) =>
        battlePassEarner.GetEarnedBPPoints(out isBPActive).ToCompactFormat(999);

    public bool IsAdsButtonInteractable() => adsService.IsAdReady(AdType.Rewarded);

    public void OnDoubleCoinsClicked()
    {
        // Readiness is asked again at the click, as it may have changed since the button was last
        // updated. Nothing is paid here; that waits for the callback.
        if (adsService.IsAdReady(AdType.Rewarded))
        {
            adsService.ShowRewardedVideo(OnVideoCompleted, Placement.X2);
        }
    }

    public void TryToShowInterstitial()
    {
        if (adsService.IsAdReady(AdType.Interstitial))
        {
            adsService.ShowInterstitialVideo(Placement.X2);
        }
    }

    private void OnVideoLoaded() => StateChanged?.Invoke();

    /// <summary>The doubled coins and points reach the file in one save.</summary>
    private void OnVideoCompleted()
    {
        saves.InOneSave(() =>
        {
            // The current count is added to itself, so 40 coins become 80; running this twice for
            // one battle would make them 160.
            coinCounter.AddCoins(coinCounter.Coins);
            battlePassEarner.DoubledEarnedBPPoints();
        });
        // Raised only after the rewards are doubled, because the popup closes in response and its
        // waiting caller goes on.
        RewardVideoComplete?.Invoke();
    }
}
