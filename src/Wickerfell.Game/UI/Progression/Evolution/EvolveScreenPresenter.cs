/*
 * Answers the evolve screen from the player's timeline state, the configs and the coin cell, and
 * decides when the screen asks for attention. Init subscribes to age and coin changes, which are
 * passed on as StateChanged and ButtonStateChanged so that the view asks again for fresh values.
 * Evolve and info clicks both open the timeline overview and differ only in how it is shown. The
 * travel screen's reports are gathered in _travelState and merged into IsReviewed and
 * NeedAttention.
 */
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Progression.Timelines;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Game.UI.ShopAndEvents.MiniShops;

namespace Wickerfell.Game.UI.Progression.Evolution;

/// <summary>
/// Leads to the next age. The price is only a threshold and the timeline overview makes the move. The attention state
/// includes that of the travel screen, which shares the tab.
/// </summary>
public sealed class EvolveScreenPresenter(
    IUserContainer userContainer,
    IConfigRepository config,
    IMyLogger logger,
    IGameInitializer gameInitializer,
    IAgeNavigator ageNavigator,
    IMiniShopProvider miniShopProvider,
    ITimelineInfoScreenProvider timelineInfoProvider,
    IAudioService audioService,
    IUINotifier uiNotifier,
    IFeatureUnlockSystem featureUnlockSystem,
    AgeIconContainer ageIconContainer,
    CurrencyBank bank)
    : AttentionScreenPresenter<IEvolveScreen>(uiNotifier, gameInitializer),
        IEvolveScreenPresenter, IEvolveScreen, IGameScreenListener<ITravelScreen>
{
    private const float FirstReminderDelay = 2;

    private readonly ScreenStateAggregator _travelState = new();
    private readonly SingleFlow _flow = new();

    public event Action? StateChanged;
    public event Action? ButtonStateChanged;

    public string Info => "Evolution";
    /// <summary>
    /// Both screens must have been reviewed, whereas for NeedAttention one of them is enough.
    /// </summary>
    public override bool IsReviewed => base.IsReviewed && _travelState.IsReviewed;
    public override bool NeedAttention => IsNextAgeAffordable() || _travelState.NeedAttention;

    private ITimelineStateReadonly TimelineState => userContainer.State.TimelineState;
    private ITimelineConfigRepository Timelines => config.TimelineConfigRepository;
    private CurrencyCell Cell => bank.GetCell(CurrencyType.Coins);
    /// <summary>
    /// Free while AgeId is behind MaxBattle: AgeId 1 with MaxBattle 3 costs nothing, AgeId 3 with
    /// MaxBattle 3 needs the coins.
    /// </summary>
    private bool IsFree => TimelineState.AgeId < TimelineState.MaxBattle;
    private AgeConfig CurrentAge => Timelines.GetRelatedAge(TimelineState.TimelineId, TimelineState.AgeId);

    /// <summary>
    /// Capped at the last index, so in the last age the next age is the current one: with
    /// LastAgeIdx 5, AgeId 5 gives Min(6, 5) = 5.
    /// </summary>
    private AgeConfig NextAge =>
        Timelines.GetRelatedAge(TimelineState.TimelineId, Math.Min(TimelineState.AgeId + 1, Timelines.LastAgeIdx));

    /// <summary>
    /// The price belongs to the age being left, not to the one ahead.
    /// </summary>
    public float GetEvolutionPrice() => IsFree ? -1 : CurrentAge.Price;

    /// <summary>
    /// False in the last age however many coins there are, so that age alone does not call for
    /// attention.
    /// </summary>
    public bool IsNextAgeAffordable() =>
        TimelineState.AgeId != Timelines.LastAgeIdx && (IsFree || Cell.IsEnough(CurrentAge.Price));

    /// <summary>
    /// IsFree makes a difference only in the last age, where IsNextAgeAffordable is false;
    /// elsewhere that method already covers it.
    /// </summary>
    public bool CanEvolve() => IsNextAgeAffordable() || IsFree;

    public string GetTimelineNumber() => $"Timeline {TimelineState.TimelineNumber}";

    public string GetDifficulty() =>
        $"Difficulty x{config.DifficultyConfigRepository.GetDifficultyValue(TimelineState.TimelineNumber).ToCompactFormat()}";

    public string GetCurrentAgeName() => CurrentAge.Name;

    public string GetNextAgeName() => NextAge.Name;

    public Sprite? GetCurrentAgeIcon() => IconOf(CurrentAge);

    public Sprite? GetNextAgeIcon() => IconOf(NextAge);

    /// <summary>
    /// Empty until the Skills feature is unlocked, which makes the screen hide its reward row.
    /// </summary>
    public IReadOnlyList<CurrencyData> GetReward() =>
        featureUnlockSystem.IsFeatureUnlocked(Feature.Skills) ? config.SkillConfigRepository.RewardPerEvolve : [];

    public Sprite GetCurrencyIconFor(CurrencyType type) => config.IconConfigRepository.GetCurrencyIconFor(type);

    public void OnEvolveClicked() => _flow.Run(() => ShowTimeline(screen => screen.ShowScreenWithTransitionAnimation()));

    public void OnInfoClicked() => _flow.Run(() => ShowTimeline(screen => screen.ShowScreen()));

    /// <summary>
    /// Hands over the method rather than its result, so the offer gets the price as it stands when
    /// it calls it.
    /// </summary>
    public void OnInactiveEvolveClicked() => _flow.Run(() => CoinPurchase.OfferMiniShop(miniShopProvider, GetEvolutionPrice));

    public void OnScreenOpen() => MarkOpened();

    public void OnScreenClosed()
    {
        logger.Log("EVOLVE SCREEN CLOSED", DebugStatus.Info);
        RaiseScreenClosed();
    }

    public void OnScreenDisposed()
    {
        logger.Log("EVOLVE SCREEN DISPOSED", DebugStatus.Info);
        RaiseScreenDisposed();
    }

    public void OnScreenActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    public void OnScreenOpened(ITravelScreen screen) => OnRequiresAttention(screen);

    public void OnRequiresAttention(ITravelScreen screen)
    {
        // UpdateState decides whether listeners hear of this: they are told only when it returns
        // true.
        if (_travelState.UpdateState(screen))
        {
            RaiseRequiresAttention();
        }
    }

    /// <summary>
    /// A travel closes the travel screen for good, so this is the last chance to hear that it has nothing to offer.
    /// </summary>
    public void OnScreenClosed(ITravelScreen screen) => _travelState.UpdateState(screen);

    protected override void Init()
    {
        // Cell asks the bank at each read. The local makes sure that the handlers are later
        // removed from the same cell they were added to.
        var coins = Cell;
        Lifetime.Add(h => ageNavigator.AgeChanged += h, h => ageNavigator.AgeChanged -= h, OnAgeChanged);
        Lifetime.Add(h => coins.OnStateChanged += h, h => coins.OnStateChanged -= h, OnCurrenciesStateChanged);
        // More coins may bring the next age within reach, so this runs the attention check. The
        // amount is ignored because NeedAttention reads the cell itself.
        Lifetime.Add<double>(h => coins.OnAmountAdded += h, h => coins.OnAmountAdded -= h, _ => OnCurrenciesAdded());
        // Starts as reviewed only when there is nothing to do, so an evolution that is already
        // possible counts as unseen.
        IsReviewed = !NeedAttention;
        RemindLater().Forget();
    }

    /// <summary>
    /// Runs the attention check once, two seconds after Init, so an evolution that was affordable
    /// from the start is announced without waiting for new coins.
    /// </summary>
    private async Task RemindLater()
    {
        await Wait.Seconds(FirstReminderDelay);
        OnCurrenciesAdded();
    }

    private void OnAgeChanged() => StateChanged?.Invoke();

    private void OnCurrenciesStateChanged() => ButtonStateChanged?.Invoke();

    private void OnCurrenciesAdded()
    {
        if (NeedAttention)
        {
            RaiseRequiresAttention();
        }

        logger.LogWarning("EVOLVE SCREEN NEED ATTENTION");
    }

    /// <summary>
    /// The icon depends on the player's current race as well as on the age, so it is looked up at
    /// each call.
    /// </summary>
    private Sprite? IconOf(AgeConfig age) =>
        ageIconContainer.Find(age.GetAgeIconRefence(userContainer.State.RaceState.CurrentRace));

    /// <summary>
    /// Waits until the given show task ends before disposing the provider, so the overview is not
    /// released while it is still in use. The bool that the task returns is not needed.
    /// </summary>
    private async Task ShowTimeline(Func<TimelineInfoScreen, Task<bool>> show)
    {
        audioService.PlayButtonSound();
        await show((await timelineInfoProvider.Load()).Value);
        timelineInfoProvider.Dispose();
    }
}
