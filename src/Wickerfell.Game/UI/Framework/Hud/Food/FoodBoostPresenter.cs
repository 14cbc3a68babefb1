/*
 * Runs the food offer through a battle. OnStartBattle fills and shows the button and attaches the
 * handlers; a click hides it and asks for a rewarded video, whose callback spends one boost and
 * adds the food. OnStopBattle hides the button and detaches the handlers.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Framework.Hud.Food;

/// <summary>Offers a lump of food for an advert, once a battle, while the day's boosts last.</summary>
public sealed class FoodBoostPresenter : IStartGameListener, IStopGameListener, IDisposable
{
    private readonly UpgradeItemContainer _upgrades;
    private readonly FoodBoostService _foodBoostService;
    private readonly IAudioService _audioService;
    private readonly IFoodContainer _foodContainer;
    private readonly IAdsService _adsService;
    private readonly IFeatureUnlockSystem _features;
    private readonly FoodBoostBtn _view;

    public FoodBoostPresenter(
        UpgradeItemContainer upgrades,
        FoodBoostService foodBoostService,
        IAudioService audioService,
        BattleHud hud,
        IFoodContainer foodContainer,
        IAdsService adsService,
        IFeatureUnlockSystem features)
    {
        _upgrades = upgrades;
        _foodBoostService = foodBoostService;
        _audioService = audioService;
        _foodContainer = foodContainer;
        _adsService = adsService;
        _features = features;
        _view = hud.FoodBoostBtn;
        _view.SetActive(false);
    }

    /// <summary>
    /// Read from the service at each use, so no copy is held here.
    /// </summary>
    private FoodBoostBtnModel Model => _foodBoostService.Model;

    public void OnStartBattle()
    {
        _view.SetIcon(Model.Icon);
        _view.SetValue(CalculateAmount().ToString());
        // Visibility is decided only here, at the start, so a button hidden by a click stays away
        // until the next battle.
        CheckActive();
        UpdateButtonState();
        _view.ButtonClicked += OnClicked;
        _adsService.RewardedVideoLoaded += UpdateButtonState;
    }

    public void OnStopBattle()
    {
        _view.SetActive(false);
        Dispose();
    }

    /// <summary>
    /// Also called at the end of each battle. Removing a handler that isn't attached does nothing,
    /// so a second call is harmless.
    /// </summary>
    public void Dispose()
    {
        _view.ButtonClicked -= OnClicked;
        _adsService.RewardedVideoLoaded -= UpdateButtonState;
    }

    /// <summary>
    /// The cast drops the fraction: a production value of 12.5 with a coefficient of 3 gives 37.
    /// </summary>
    private int CalculateAmount() => (int)(_upgrades.GetItem(UpgradeItemType.FoodProduction).Value * Model.Coefficient);

    private void CheckActive() => _view.SetActive(Model.IsAvailableBoost && _features.IsFeatureUnlocked(Feature.FoodBoost));

    /// <summary>
    /// A visible button can still be disabled while no advert is ready; RewardedVideoLoaded runs
    /// this check again.
    /// </summary>
    private void UpdateButtonState() => _view.SetInteractable(_adsService.IsAdReady(AdType.Rewarded));

    private void OnClicked()
    {
        _audioService.PlayButtonSound();
        // The click itself costs nothing: the boost is spent and the food added in the callback.
        _adsService.ShowRewardedVideo(OnRewardedComplete, Placement.Food);
        _view.SetActive(false);
    }

    private void OnRewardedComplete()
    {
        Model.SpendFoodBoost();
        // Worked out again from the current upgrade value, not read back from the button's text.
        _foodContainer.Add(CalculateAmount());
    }
}
