/*
 * Offers a faster battle speed in return for a rewarded advert. A click shows the video, and its
 * completion callback turns normal speed off in the shared state, which GameSpeedService answers
 * by moving to the boosted speed. The button is published again when it is shown, when an advert
 * loads and when the base class asks for it.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud.Speed;

namespace Wickerfell.Game.Monetization.Speed;

public interface ISpeedBoostService
{
    event Action<SpeedBoostBtnModel>? SpeedBoostBtnModelChanged;

    void OnSpeedBoostBtnShown();

    void OnSpeedBoostBtnClicked();
}

/// <summary>Drives the button that trades a rewarded advert for the next faster battle speed.</summary>
public sealed class SpeedBoostService(
    IAdsService adsService, IUserContainer userContainer, IConfigRepository config, IMyLogger logger,
    IFeatureUnlockSystem featureUnlockSystem, IGameInitializer gameInitializer)
    : SpeedButtonService(userContainer, config, featureUnlockSystem, gameInitializer), ISpeedBoostService
{
    public event Action<SpeedBoostBtnModel>? SpeedBoostBtnModelChanged;

    public SpeedBoostBtnModel SpeedBoostBtnModel { get; } = new();

    /// <summary>
    /// The permanent speed already equals the highest available one, so a boost has nothing to add
    /// and the button is shown as Locked.
    /// </summary>
    private bool SpeedConfigOut => BattleSpeed.PermanentSpeedId == MaxAvailableSpeedId;

    public void OnSpeedBoostBtnShown() => Publish();

    public void OnSpeedBoostBtnClicked() => AttemptToShowRewardedVideo();

    protected override void Init()
    {
        // Lets the button leave Loading as soon as an advert arrives, without waiting to be shown
        // again.
        Subscriptions.Add(h => adsService.RewardedVideoLoaded += h, h => adsService.RewardedVideoLoaded -= h, Publish);
        base.Init();
    }

    protected override void Publish()
    {
        UpdateSpeedBoostBtnModel();
        SpeedBoostBtnModelChanged?.Invoke(SpeedBoostBtnModel);
    }

    private void UpdateSpeedBoostBtnModel()
    {
        UpdateSpeedInfo();
        UpdateSpeedButtonState();
    }

    /// <summary>
    /// Shows the speed the boost would lead to, not the one in use.
    /// </summary>
    private void UpdateSpeedInfo() => SpeedBoostBtnModel.InfoText = LabelOf(MaxAvailableSpeedId);

    /// <summary>
    /// The order decides: a running boost shows Activated even when another advert is ready, and
    /// readiness only separates Active from Loading.
    /// </summary>
    private void UpdateSpeedButtonState() => SpeedBoostBtnModel.State =
        !IsUnlocked || SpeedConfigOut ? BtnState.Locked
        : !BattleSpeed.IsNormalSpeedActive ? BtnState.Activated
        : adsService.IsAdReady(AdType.Rewarded) ? BtnState.Active
        : BtnState.Loading;

    private void AttemptToShowRewardedVideo()
    {
        // Asked again at the click, since readiness may have changed after the button was last
        // published.
        if (adsService.IsAdReady(AdType.Rewarded))
        {
            adsService.ShowRewardedVideo(OnSpeedBoostRewardedVideoComplete, Placement.Speed);
        }
        else
        {
            logger.LogWarning("Attempted to show video ad, but none was ready.");
        }
    }

    /// <summary>
    /// Runs only as the advert's callback, so the click alone does not start the boost.
    /// </summary>
    private void OnSpeedBoostRewardedVideoComplete() => StateHandler.ChangeNormalSpeed(false);
}
