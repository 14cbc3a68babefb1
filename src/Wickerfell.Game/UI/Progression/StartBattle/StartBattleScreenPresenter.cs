/*
 * Joins the Battle tab's view to the navigators, the game manager and the settings. The view hands
 * itself in through Screen, which wires its clicks; opening then subscribes to the navigators and
 * redraws everything, and closing or disposing undoes the subscription. Changes run downwards from
 * timeline to age to battle, each handler drawing its own row and calling the next. Battle results
 * feed _lossStreak, which decides whether the back arrow pulses. The presenter also registers
 * itself as the screen and passes its lifecycle on to listeners.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Progression.Settings;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.UI.Progression.StartBattle;

/// <summary>
/// The Battle tab: picks one of the opened battles, starts it, and suggests an easier one after a run of defeats.
/// </summary>
public sealed partial class StartBattleScreenPresenter
    : ScreenEvents<IStartBattleScreen>, IStartBattleScreenPresenter, IStartBattleScreen, IEndBattleListener, IDisposable
{
    private readonly IAudioService _audioService;
    private readonly IGameManager _gameManager;
    private readonly ISettingsPopupProvider _settingsPopupProvider;
    private readonly IBattleNavigator _battleNavigator;
    private readonly ITimelineNavigator _timelineNavigator;
    private readonly IAgeNavigator _ageNavigator;
    private readonly IHapticService _haptic;
    private readonly IUINotifier _uiNotifier;
    private readonly IDungeonModelFactory _dungeonModelFactory;
    private readonly CurrencyBank _bank;
    private readonly BattlePassResolver _battlePassResolver;
    private readonly IUserContainer _userContainer;
    /// <summary>
    /// Defeats in a row, kept in memory only. Any other result sets it to 0, and so does a move
    /// with either arrow.
    /// </summary>
    private int _lossStreak;
    /// <summary>
    /// True from opening until Close, so that OnActiveChanged can ignore a view that is not open.
    /// </summary>
    private bool _isOpened;

    public StartBattleScreenPresenter(
        IAudioService audioService,
        IGameManager gameManager,
        ISettingsPopupProvider settingsPopupProvider,
        IBattleNavigator battleNavigator,
        ITimelineNavigator timelineNavigator,
        IAgeNavigator ageNavigator,
        IHapticService haptic,
        IUINotifier uiNotifier,
        IDungeonModelFactory dungeonModelFactory,
        CurrencyBank bank,
        BattlePassResolver battlePassResolver,
        IUserContainer userContainer)
    {
        _audioService = audioService;
        _gameManager = gameManager;
        _settingsPopupProvider = settingsPopupProvider;
        _battleNavigator = battleNavigator;
        _timelineNavigator = timelineNavigator;
        _ageNavigator = ageNavigator;
        _haptic = haptic;
        _uiNotifier = uiNotifier;
        _dungeonModelFactory = dungeonModelFactory;
        _bank = bank;
        _battlePassResolver = battlePassResolver;
        _userContainer = userContainer;
        // Registered under the interface, so listeners depend on IStartBattleScreen and not on
        // this class; Dispose takes the registration back.
        uiNotifier.RegisterScreen<IStartBattleScreen>(this, this);
    }

    public StartBattleScreen? Screen
    {
        get;
        set
        {
            field = value;
            // Wiring only adds handlers, so each view should be assigned once. Null just clears
            // the reference, and the refresh methods then skip the view.
            if (value is not null)
            {
                Wire(value);
            }
        }
    }

    /// <summary>
    /// The index counts from 0, so index 0 reads "Battle 1".
    /// </summary>
    public string Info => $"Battle {_battleNavigator.CurrentBattleIdx + 1}";

    public bool IsReviewed => true;

    public bool NeedAttention => false;

    private int LossStreakForHint => _userContainer.GameConfig.FeatureSettings.LossStreakForHint;

    public void OnScreenOpened()
    {
        if (Screen is not { } screen)
        {
            return;
        }

        _isOpened = true;
        // Has to come before the dungeon row is drawn, because it fetches the model which that row
        // reads.
        Subscribe();
        // Redraws the age and battle rows and the arrows as well, through the chain of handlers.
        OnTimelineChanged();
        OnVedoDuzuLevelChanged();
        TryToShowHint();
        OpenActivityPanel(screen.CheatPanel.ActivityPanel);
        // Raised last, so listeners find the rows and the hint already up to date.
        RaiseScreenOpened();
    }

    public void OnScreenClosed()
    {
        Close();
        RaiseScreenClosed();
    }

    public void OnScreenDispose()
    {
        // May follow a close that has already run; repeating it is harmless because removing an
        // absent handler does nothing.
        Close();
        RaiseScreenDisposed();
    }

    public void OnActiveChanged(bool isActive)
    {
        // A view that is already open can become active again without OnScreenOpened, so the hint
        // is checked here too.
        if (isActive && _isOpened)
        {
            TryToShowHint();
        }

        RaiseActiveChanged(isActive);
    }

    /// <summary>
    /// Defeat, defeat, victory gives 1, 2, 0. Leaving a battle early gets no special treatment:
    /// only the result counts.
    /// </summary>
    public void OnEndBattle(GameResultType result, bool wasExit) =>
        _lossStreak = result == GameResultType.Defeat ? _lossStreak + 1 : 0;

    public void Dispose()
    {
        Unsubscribe();
        _uiNotifier.UnregisterScreen(this);
    }

    private void Close()
    {
        _isOpened = false;
        _activityPanelPresenter?.Dispose();
        Unsubscribe();
    }

    // A hidden view takes no clicks, so its buttons are wired once; the navigators are followed only while it is open.
    private void Wire(StartBattleScreen screen)
    {
        screen.StartClicked += OnStartBattleClicked;
        screen.NextBattleClicked += OnNextBattleClicked;
        screen.PreviousBattleClicked += OnPreviousBattleClicked;
        // The event cannot await a task, so the lambda starts the settings and lets them run on.
        screen.SettingsClicked += () => OnSettingsClicked().Forget();
        WireCheats(screen.CheatPanel);
    }

    private void Subscribe()
    {
        // Removing first keeps each handler attached once even if two openings come without a
        // close. It also detaches from the old dungeon model before the field is overwritten.
        Unsubscribe();
        _timelineNavigator.TimelineChanged += OnTimelineChanged;
        _ageNavigator.AgeChanged += OnAgeChanged;
        _battleNavigator.BattleChanged += OnBattleChanged;
        _vedoDuzuModel = _dungeonModelFactory.GetModel(DungeonType.VedoDuzu);
        _vedoDuzuModel?.LevelChanged += OnVedoDuzuLevelChanged;
    }

    private void Unsubscribe()
    {
        _timelineNavigator.TimelineChanged -= OnTimelineChanged;
        _ageNavigator.AgeChanged -= OnAgeChanged;
        _battleNavigator.BattleChanged -= OnBattleChanged;
        // The field still holds the model that was subscribed to, so the handler is removed from
        // the right object.
        _vedoDuzuModel?.LevelChanged -= OnVedoDuzuLevelChanged;
    }

    private void OnTimelineChanged()
    {
        Screen?.CheatPanel.TimelineRow.Show(
            $"Timeline {_timelineNavigator.CurrentTimelineNumber}", _timelineNavigator.CurrentTimelineId > 0, true);
        // A new timeline brings a new age and battle. Each level raises InfoChanged itself, so one
        // timeline change raises it three times and listeners must bear the repeats.
        OnAgeChanged();
        RaiseInfoChanged();
    }

    private void OnAgeChanged()
    {
        Screen?.CheatPanel.AgeRow.Show(
            $"Age {_ageNavigator.CurrentIdx + 1}", _ageNavigator.IsPreviousAge(), _ageNavigator.IsNextAge());
        OnBattleChanged();
        RaiseInfoChanged();
    }

    private void OnBattleChanged()
    {
        var hasPrevious = _battleNavigator.IsPreviousBattle();
        Screen?.CheatPanel.BattleRow.Show(Info, hasPrevious, _battleNavigator.IsNextBattle());
        Screen?.SetPreviousBattleBtnActive(hasPrevious);
        // The player's arrow asks whether the move is allowed, while the panel's row above asks
        // IsNextBattle, so the two can differ.
        Screen?.SetNextBattleBtnActive(_battleNavigator.CanMoveToNextBattle());
        RaiseInfoChanged();
    }

    private void OnStartBattleClicked()
    {
        _gameManager.StartBattle();
        // Checked after the start, so that a pause still in force does not hold up the new battle.
        if (_gameManager.IsPaused)
        {
            _gameManager.SetPaused(false);
        }

        _audioService.PlayStartBattleSound();
        _haptic.DoPopVibration();
    }

    private void OnNextBattleClicked()
    {
        // Choosing a battle by hand clears the streak, so the hint returns only after a full new
        // run of defeats.
        ResetHint();
        _battleNavigator.MoveToNextBattle();
        _audioService.PlayButtonSound();
    }

    private void OnPreviousBattleClicked()
    {
        ResetHint();
        _battleNavigator.MoveToPreviousBattle();
        _audioService.PlayButtonSound();
    }

    private async Task OnSettingsClicked()
    {
        _audioService.PlayButtonSound();
        // The using declaration keeps the popup loaded until the player leaves it, then releases
        // it, also when waiting throws.
        using var popup = await _settingsPopupProvider.Load();
        await popup.Value.AwaitForExit();
    }

    private void TryToShowHint()
    {
        // With a threshold of 3, two defeats stop the pulse and the third starts it. Repeated
        // calls are fine, since PlayHintAnimation stops an earlier pulse itself.
        if (_lossStreak >= LossStreakForHint)
        {
            Screen?.PlayHintAnimation();
        }
        else
        {
            Screen?.StopHintAnimation();
        }
    }

    private void ResetHint()
    {
        Screen?.StopHintAnimation();
        _lossStreak = 0;
    }
}
