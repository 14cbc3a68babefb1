/*
 * Keeps the set of features open to the player and grows it with progress. The constructor only
 * subscribes to OnPostInitialization; Init then fills the set from current progress and listens to
 * the timeline, tutorial and battle-count events. Those events lead to Recheck, which adds what is
 * newly earned, announces it and asks for a save. IsEarned works out the conditions afresh, while
 * IsFeatureUnlocked only looks in the set and so answers false until Init has run.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using static Wickerfell.Game.Shell.Constants.FeatureThresholds;

namespace Wickerfell.Game.Config.Features;

/// <summary>Works the unlocks out from the player's progress. They are never saved, and never taken back during a run.</summary>
public sealed class FeatureUnlockSystem : IFeatureUnlockSystem, ISaveGameTrigger, IDisposable
{
    private const int PAUSE_AGE_THRESHOLD = 1;

    // When several unlock at once, they are announced in this order.
    private static readonly Feature[] Earnable =
    [
        Feature.Cards, Feature.DailyTask, Feature.BattleSpeed, Feature.EvolutionScreen, Feature.Shop, Feature.UpgradesScreen,
        Feature.FoodBoost, Feature.X2, Feature.Pause, Feature.GemsShopping, Feature.Dugneons, Feature.FortuneWheel,
        Feature.Skills, Feature.SkipBattles,
    ];

    private readonly HashSet<Feature> _unlocked = [];
    private readonly IUserContainer _persistentData;
    private readonly IGameInitializer _gameInitializer;
    private readonly IFeatureConfigRepository _config;

    public FeatureUnlockSystem(IUserContainer persistentData, IGameInitializer gameInitializer, IConfigRepository config)
    {
        _persistentData = persistentData;
        _gameInitializer = gameInitializer;
        _config = config.FeatureConfigRepository;
        gameInitializer.OnPostInitialization += Init;
    }

    public event Action<bool>? SaveGameRequested;
    public event Action<Feature>? FeatureUnlocked;
    public event Action<bool>? OnTrackFortuneAvalivable;

    private ITutorialStateReadonly TutorialState => _persistentData.State.TutorialState;
    private ITimelineStateReadonly TimelineState => _persistentData.State.TimelineState;
    private IBattleStatisticsReadonly BattleStatisticsState => _persistentData.State.BattleStatistics;

    public bool IsFeatureUnlocked(Feature feature) => _unlocked.Contains(feature);

    public void Dispose()
    {
        _gameInitializer.OnPostInitialization -= Init;
        // Init puts at least None and AlwaysUnlocked in the set, so an empty set means that it
        // never ran and no state events need unsubscribing.
        if (_unlocked.Count == 0)
        {
            return;
        }

        TimelineState.NextAgeOpened -= Recheck;
        TimelineState.NextTimelineOpened -= Recheck;
        TimelineState.NextBattleOpened -= Recheck;
        TutorialState.StepsCompletedChanged -= OnStepCompleted;
        BattleStatisticsState.CompletedBattlesCountChanged -= Recheck;
    }

    private void Init()
    {
        // Filled before the subscriptions, so that the first Recheck already finds these features
        // and does not announce them.
        _unlocked.UnionWith(Enum.GetValues<Feature>().Where(IsEarned));
        TutorialState.StepsCompletedChanged += OnStepCompleted;
        BattleStatisticsState.CompletedBattlesCountChanged += Recheck;
        TimelineState.NextAgeOpened += Recheck;
        TimelineState.NextTimelineOpened += Recheck;
        TimelineState.NextBattleOpened += Recheck;
    }

    private void OnStepCompleted(int step) => Recheck();

    private void Recheck()
    {
        // The filter runs lazily, so a later feature is tested after the handlers for earlier ones
        // have run. Each feature is added before it is announced: a handler already sees it as
        // unlocked, and a Recheck set off by a handler does not announce it twice.
        foreach (var feature in Earnable.Where(feature => !IsFeatureUnlocked(feature) && IsEarned(feature)))
        {
            _unlocked.Add(feature);
            FeatureUnlocked?.Invoke(feature);
            SaveGameRequested?.Invoke(false);
        }
    }

    private bool IsEarned(Feature feature)
    {
        var battles = BattleStatisticsState.BattlesCompleted;
        // Pause has two tests because the age alone is not enough: with AgeId 0 and TimelineId 1,
        // only the second one grants it.
        return feature switch
        {
            Feature.None or Feature.AlwaysUnlocked => true,
            Feature.UpgradesScreen => battles >= UPGRADES_SCREEN_BATTLE_THRESHOLD,
            Feature.FoodBoost => battles >= FOOD_BOOST_BATTLE_THRESHOLD,
            Feature.X2 => battles >= X2_BATTLE_THRESHOLD,
            Feature.EvolutionScreen => battles >= EVOLUTION_SCREEN_BATTLE_THRESHOLD,
            Feature.DailyTask => battles >= DAILY_BATTLE_THRESHOLD,
            Feature.Shop or Feature.Cards => battles >= SHOP_BATTLE_THRESHOLD,
            Feature.Pause => TimelineState.AgeId >= PAUSE_AGE_THRESHOLD || TimelineState.TimelineId > 0,
            Feature.GemsShopping => TutorialState.CompletedSteps.Contains(Constants.TutorialSteps.CARDS_PURCHASE),
            Feature.Skills => _config.IsSkillsUnlocked && TimelineState.TimelineNumber >= _config.SkillRequiredTimeline,
            Feature.Dugneons => _config.IsDungeonsUnlocked && TimelineState.TimelineId > 0,
            Feature.FortuneWheel => IsFortuneWheelEarned(),
            Feature.SkipBattles => IsSkipEarned(_config.GetBattleSkipSettings()),
            _ => false,
        };
    }

    /// <summary>
    /// Testing has a side effect: once the level is reached, the event is raised whether the wheel
    /// is switched on or not. Switched off, the feature stays out of the set, so each later Recheck
    /// raises it again with false; switched on, Recheck stops testing it.
    /// </summary>
    private bool IsFortuneWheelEarned()
    {
        if (TimelineState.GetCalculatedLevel() < _config.FortuneWheelLvl)
        {
            return false;
        }

        OnTrackFortuneAvalivable?.Invoke(_config.IsFortuneWheelUnlocked);
        return _config.IsFortuneWheelUnlocked;
    }

    /// <summary>
    /// The check is negated: skipping is earned when it is switched on and CheckThreshold returns
    /// false for the current timeline, age and battle numbers.
    /// </summary>
    private bool IsSkipEarned(BattleSkipSettings skip) => skip.IsUnlocked && !skip.RequiredProgress.CheckThreshold(
        TimelineState.TimelineNumber, TimelineState.AgeNumber, TimelineState.BattleNumber, out _);
}
