/*
 * Decides when the player may move to the next timeline and carries out the journey. Init ties the
 * age, timeline and battle events to OnStateChanged, which raises StateChanged and asks for
 * attention. A click runs Travel through _travel: it moves the timeline, opens the overview, plays
 * the animation, and then waits until the overview is finished before unloading it. The screen
 * callbacks pass opening, closing and activity on to the base class.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Progression.Timelines;

namespace Wickerfell.Game.UI.Progression.Travel;

/// <summary>Takes the player to the next timeline once every battle of this one is won.</summary>
public sealed class TravelScreenPresenter(
    IMyLogger logger,
    IGameInitializer gameInitializer,
    IAgeNavigator ageNavigator,
    ITimelineNavigator timelineNavigator,
    IBattleNavigator battleNavigator,
    IAudioService audioService,
    ITimelineInfoScreenProvider infoScreenProvider,
    IUINotifier uiNotifier,
    IConfigRepository config,
    IFeatureUnlockSystem featureUnlockSystem)
    : AttentionScreenPresenter<ITravelScreen>(uiNotifier, gameInitializer), ITravelScreenPresenter, ITravelScreen
{
    private const float FirstReminderDelay = 2;

    private readonly SingleFlow _travel = new();

    public event Action? StateChanged;

    public string Info => "Travel";
    public bool CanTravel => battleNavigator.AllBattlesWon;
    public override bool NeedAttention => CanTravel;

    public string GetTravelConditionHint() => $"Win battle {battleNavigator.LastBattleNumber} first";

    /// <summary>
    /// On timeline 2 this reads "Travel to timeline 3".
    /// </summary>
    public string GetTravelInfo() => $"Travel to timeline {timelineNavigator.CurrentTimelineNumber + 1}";

    public string GetTravelText() => CanTravel ? "<color=white>Travel</color>" : "<color=red>Travel</color>";

    /// <summary>
    /// Empty until the Skills feature is unlocked, then the configured reward per travel.
    /// </summary>
    public IReadOnlyList<CurrencyData> GetReward() =>
        featureUnlockSystem.IsFeatureUnlocked(Feature.Skills) ? config.SkillConfigRepository.RewardPerTravel : [];

    public Sprite GetCurrencyIconFor(CurrencyType type) => config.IconConfigRepository.GetCurrencyIconFor(type);

    public void OnTravelButtonClicked() => _travel.Run(Travel);

    public void OnScreenOpen() => MarkOpened();

    public void OnScreenClosed()
    {
        logger.Log("TRAVEL SCREEN CLOSED", DebugStatus.Info);
        RaiseScreenClosed();
    }

    public void OnScreenDisposed()
    {
        logger.Log("TRAVEL SCREEN DISPOSED", DebugStatus.Info);
        RaiseScreenDisposed();
    }

    public void OnScreenActiveChanged(bool isActive) => RaiseActiveChanged(isActive);

    protected override void Init()
    {
        Lifetime.Add(h => ageNavigator.AgeChanged += h, h => ageNavigator.AgeChanged -= h, OnStateChanged);
        Lifetime.Add(h => timelineNavigator.TimelineChanged += h, h => timelineNavigator.TimelineChanged -= h, OnStateChanged);
        Lifetime.Add(h => battleNavigator.BattleChanged += h, h => battleNavigator.BattleChanged -= h, OnStateChanged);
        // With battles left there is nothing to look at, so the tab starts as reviewed; with all
        // of them won it starts as unreviewed.
        IsReviewed = !CanTravel;
        RemindLater().Forget();
    }

    /// <summary>
    /// Raises the state change once more after 2 seconds, without any event having come in. Init
    /// does not wait for it.
    /// </summary>
    private async Task RemindLater()
    {
        await Wait.Seconds(FirstReminderDelay);
        OnStateChanged();
    }

    private void OnStateChanged()
    {
        StateChanged?.Invoke();
        AskForAttention();
    }

    private async Task Travel()
    {
        audioService.PlayButtonSound();
        // Moves first, so that the overview is loaded after the timeline has changed.
        timelineNavigator.MoveToNextTimeline();
        var overview = (await infoScreenProvider.Load()).Value;
        // Kept as a task and not awaited yet: it ends only when the overview is finished, and the
        // animation has to play in the meantime.
        var showing = overview.ShowScreen();
        using (var animation = await new TravelAnimationScreenProvider().Load())
        {
            await animation.Value.Play();
        }

        // The using block has released the animation screen by now, so nothing of the journey
        // covers the overview when its first age plays.
        overview.PlayFirstAgeAnimation();
        await showing;
        // Has to come after the wait for showing, or the overview would be unloaded while the
        // player still looks at it.
        infoScreenProvider.Dispose();
    }
}
