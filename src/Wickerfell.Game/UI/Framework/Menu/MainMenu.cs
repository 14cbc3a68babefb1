/*
 * Coordinates the tab menu from opening to closing. OnScreenOpened registers the tutorial steps,
 * shows the hints, subscribes to events, builds or wakes the state machine, sets locks and pins,
 * and enters the remembered tab. OnScreenClosed undoes the work of that opening but keeps the
 * machine and the remembered tab. Tab changes started here pass through Enter, which remembers the
 * tab, switches the machine and sets the curtain. Screen has to be assigned first, as opening does
 * nothing without it.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Menu.State;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Framework.Utilities;
using BattleState = Wickerfell.Game.UI.Framework.Menu.State.BattleState;

namespace Wickerfell.Game.UI.Framework.Menu;

/// <summary>Runs the five tabs between battles: their locks, pins and tutorial hints, and which of them is open.</summary>
public sealed class MainMenu : ScreenEvents<IMenuScreen>, IMenuScreen, IDisposable
{
    private const float HintDelay = 0.5f;

    private readonly IAudioService _audioService;
    private readonly IFeatureUnlockSystem _features;
    private readonly ITutorialManager _tutorialManager;
    private readonly IUINotifier _uiNotifier;
    private readonly Curtain _curtain;
    private readonly MenuStateFactory _factory;
    private readonly IParticleAttractorRegistry _registry;
    /// <summary>
    /// Emptied by Dispose at each closing and filled again at the next opening, so it outlives a
    /// single use.
    /// </summary>
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Null until the first opening builds it, then kept for later openings.
    /// </summary>
    private LocalStateMachine? _menuStateMachine;
    /// <summary>
    /// Action that restores the tab at the next opening; null means the Battle tab.
    /// </summary>
    private Action? _lastStateEnter;

    public MainMenu(
        IAudioService audioService,
        IFeatureUnlockSystem features,
        ITutorialManager tutorialManager,
        IUINotifier uiNotifier,
        Curtain curtain,
        MenuStateFactory factory,
        IParticleAttractorRegistry registry)
    {
        _audioService = audioService;
        _features = features;
        _tutorialManager = tutorialManager;
        _uiNotifier = uiNotifier;
        _curtain = curtain;
        _factory = factory;
        _registry = registry;
        uiNotifier.RegisterScreen<IMenuScreen>(this, this);
    }

    /// <summary>
    /// A destroyed screen reads as null, so each null check on Screen also covers a menu whose
    /// screen is gone.
    /// </summary>
    public MainMenuScreen? Screen { get => field is { IsDestroyed: false } ? field : null; set; }

    public bool IsReviewed => true;

    public bool NeedAttention => false;

    private static bool IsBattleUnlocked => true;

    private bool IsUpgradesUnlocked => _features.IsFeatureUnlocked(Feature.UpgradesScreen);

    private bool IsEvolutionAScreenUnlocked => _features.IsFeatureUnlocked(Feature.EvolutionScreen);

    private bool IsShopUnlocked => _features.IsFeatureUnlocked(Feature.Shop);

    private bool IsCardsUnlocked => _features.IsFeatureUnlocked(Feature.Cards);

    private bool IsSkillsUnlocked => _features.IsFeatureUnlocked(Feature.Skills);

    private bool IsDungeonUnlocked => _features.IsFeatureUnlocked(Feature.Dugneons);

    /// <summary>
    /// The order matters: the tabs are awaited before the last one is entered, because entering
    /// needs a working state machine, and listeners hear of the opening only after all of it is
    /// done.
    /// </summary>
    public async Task OnScreenOpened()
    {
        if (Screen is not { } screen)
        {
            return;
        }

        foreach (var step in screen.TutorialSteps)
        {
            _tutorialManager.Register(step);
        }

        ShowUpgradesStep();
        ShowEvolveStep();
        ShowCardsStep();
        ShowSkillsStep();
        Subscribe(screen);
        await ActivateTabs(screen);
        InitButtons(screen);
        EnterLastState();
        RaiseScreenOpened();
    }

    /// <summary>
    /// Without a live screen the steps and pins are skipped, but the curtain, the subscriptions and
    /// the state machine are still shut down and the event is raised.
    /// </summary>
    public void OnScreenClosed()
    {
        if (Screen is { } screen)
        {
            foreach (var step in screen.TutorialSteps)
            {
                step.CancelStep();
                _tutorialManager.UnRegister(step);
            }

            foreach (var button in screen.Buttons)
            {
                _uiNotifier.UnregisterPin(TabOf(button).Screen);
            }
        }

        HideCurtain();
        _subscriptions.Dispose();
        // Put to sleep, not cleaned up, so that ActivateTabs can wake the same machine; Dispose
        // does the final cleanup.
        _menuStateMachine?.SetActive(false);
        RaiseScreenClosed();
    }

    public void SetButtonHighlighted(MenuButtonType type, bool isOn) => Screen?.SetButtonHighlighted(type, isOn);

    public void ShowUpgradesStep() => StepIf(IsUpgradesUnlocked, Screen?.UpgradesTutorialStep)?.ShowStep(HintDelay);

    public void ShowEvolveStep() => StepIf(IsEvolutionAScreenUnlocked, Screen?.EvolveTutorialStep)?.ShowStep(HintDelay);

    public void ShowCardsStep() => StepIf(IsCardsUnlocked, Screen?.CardsTutorialStep)?.ShowStep(HintDelay);

    public void ShowSkillsStep() => StepIf(IsSkillsUnlocked, Screen?.SkillsTutorialStep)?.ShowStep(HintDelay);

    public void CancelUpgradesStep() => Screen?.UpgradesTutorialStep.CancelStep();

    public void CancelEvolveStep() => StepIf(IsEvolutionAScreenUnlocked, Screen?.EvolveTutorialStep)?.CancelStep();

    public void CancelCardsStep() => StepIf(IsCardsUnlocked, Screen?.CardsTutorialStep)?.CancelStep();

    public void CancelSkillsStep() => StepIf(IsSkillsUnlocked, Screen?.SkillsTutorialStep)?.CancelStep();

    public void ShowCurtain() => _curtain.Show();

    public void HideCurtain() => _curtain.Hide();

    /// <summary>
    /// Enter calls this on each switch; a caller outside can use it to choose what the next opening
    /// restores.
    /// </summary>
    public void CacheCurrentState(Action enter) => _lastStateEnter = enter;

    /// <summary>
    /// Final teardown. Beyond what closing does, it cleans up the state machine and takes back the
    /// screen registration made in the constructor.
    /// </summary>
    public void Dispose()
    {
        _subscriptions.Dispose();
        _menuStateMachine?.Cleanup();
        HideCurtain();
        _uiNotifier.UnregisterScreen(this);
    }

    /// <summary>
    /// Turns a locked feature into a null step, so one null-conditional call skips both a locked
    /// feature and a missing screen.
    /// </summary>
    private static TutorialStep? StepIf(bool isUnlocked, TutorialStep? step) => isUnlocked ? step : null;

    /// <summary>
    /// The first opening creates and initializes the five states; later ones wake the same machine
    /// and return a completed task.
    /// </summary>
    private Task ActivateTabs(MainMenuScreen screen)
    {
        if (_menuStateMachine is not null)
        {
            _menuStateMachine.SetActive(true);
            return Task.CompletedTask;
        }

        _menuStateMachine = new LocalStateMachine();
        _menuStateMachine.AddState(_factory.CreateState<BattleState>(this, screen.BattleButton));
        _menuStateMachine.AddState(_factory.CreateState<MenuUpgradesState>(this, screen.UpgradeButton));
        _menuStateMachine.AddState(_factory.CreateState<ShopState>(this, screen.ShopButton));
        _menuStateMachine.AddState(_factory.CreateState<GeneralCardsState>(this, screen.CardsButton));
        _menuStateMachine.AddState(_factory.CreateState<DungeonsState>(this, screen.DungeonButton));
        return _menuStateMachine.InitializeAsync();
    }

    /// <summary>
    /// Pairs a tab with the screen type that keys its pin and with its unlock state. The Battle tab
    /// takes the default arm and is always unlocked.
    /// </summary>
    private (Type Screen, bool IsUnlocked) TabOf(MenuButton button) => button.Type switch
    {
        MenuButtonType.Dungeons => (typeof(IDungeonScreen), IsDungeonUnlocked),
        MenuButtonType.Upgrades => (typeof(IUpgradeAndEvolutionScreen), IsUpgradesUnlocked),
        MenuButtonType.Cards => (typeof(IGeneralCardsScreen), IsCardsUnlocked),
        MenuButtonType.Shop => (typeof(IShopScreen), IsShopUnlocked),
        _ => (typeof(IStartBattleScreen), IsBattleUnlocked),
    };

    private void InitButtons(MainMenuScreen screen)
    {
        foreach (var button in screen.Buttons)
        {
            InitButton(button);
        }
    }

    /// <summary>
    /// Runs for each tab at every opening, and again for the dungeon tab if its feature is unlocked
    /// while the menu is open.
    /// </summary>
    private void InitButton(MenuButton button)
    {
        var (screenType, isUnlocked) = TabOf(button);
        button.SetLocked(!isUnlocked);
        button.SetInteractable(isUnlocked);
        if (isUnlocked)
        {
            _uiNotifier.RegisterPin(screenType, button.Pin);
        }
        else
        {
            // A locked tab's pin is not registered with the notifier here, so it is switched off
            // directly.
            button.SetupPin(false);
        }
    }

    /// <summary>
    /// Drops earlier handlers before adding new ones; otherwise two openings without a closing
    /// between them would make one click act twice.
    /// </summary>
    private void Subscribe(MainMenuScreen screen)
    {
        _subscriptions.Dispose();
        // Running out of funds on any screen leads to the shop, with the same sound as a click on
        // the shop tab.
        _subscriptions.Add(
            h => GlobalEvents.OnInsufficientFunds += h, h => GlobalEvents.OnInsufficientFunds -= h, Loud(EnterShopState));
        _subscriptions.Add<Feature>(h => _features.FeatureUnlocked += h, h => _features.FeatureUnlocked -= h, OnFeatureUnlocked);

        // The two tab containers play the button sound themselves as they open.
        Subscribe(screen.BattleButton, Loud(EnterBattleState));
        Subscribe(screen.UpgradeButton, EnterMenuUpgradesState);
        Subscribe(screen.CardsButton, EnterGeneralCardsState);
        Subscribe(screen.ShopButton, Loud(EnterShopState));
        Subscribe(screen.DungeonButton, Loud(EnterDungeonsState));
    }

    /// <summary>
    /// Besides the click, this ties the tab's particle attractor to the open menu: it is registered
    /// under its particle type, plays that type's sound on each arrival, and is deregistered when
    /// the subscriptions are disposed.
    /// </summary>
    private void Subscribe(MenuButton button, Action enter)
    {
        var (type, attractor) = (button.Attractor.ParticleAttractableType, button.Attractor.Attractor);
        _subscriptions.Add(h => button.ButtonClicked += h, h => button.ButtonClicked -= h, enter);
        _subscriptions.Add(
            h => attractor.Attracted += h, h => attractor.Attracted -= h, () => _audioService.PlayVfxAttractSound(type));
        _registry.Register(type, attractor);
        _subscriptions.Add(() => _registry.TryDeregister(type));
    }

    private Action Loud(Action enter) => () =>
    {
        _audioService.PlayButtonSound();
        enter();
    };

    /// <summary>
    /// Handles unlocks that happen while the menu is subscribed. Skills and Dugneons need a live
    /// screen, because they use its step or button; features not listed have no effect here.
    /// </summary>
    private void OnFeatureUnlocked(Feature feature)
    {
        switch (feature)
        {
            case Feature.Cards:
                ShowCardsStep();
                break;
            case Feature.Skills when Screen is { } screen:
                _tutorialManager.Register(screen.SkillsTutorialStep);
                ShowSkillsStep();
                break;
            case Feature.Dugneons when Screen is { } screen:
                InitButton(screen.DungeonButton);
                break;
        }
    }

    /// <summary>
    /// An action cached by Enter is a complete Enter call, so restoring a tab switches the machine
    /// and remembers the tab again, just as a click does.
    /// </summary>
    private void EnterLastState()
    {
        (_lastStateEnter ?? EnterBattleState)();
        HideCurtain();
    }

    private void EnterBattleState() => Enter<BattleState>(needsCurtain: false);

    private void EnterMenuUpgradesState() => Enter<MenuUpgradesState>(needsCurtain: true);

    private void EnterShopState() => Enter<ShopState>(needsCurtain: true);

    private void EnterGeneralCardsState() => Enter<GeneralCardsState>(needsCurtain: true);

    private void EnterDungeonsState() => Enter<DungeonsState>(needsCurtain: true);

    /// <summary>
    /// Remembers a call to itself before switching. Opening the shop, for example, stores
    /// Enter&lt;ShopState&gt;(true), enters that state and shows the curtain, and the next opening
    /// repeats the call. Only the Battle tab passes false, since the battlefield has to stay
    /// visible behind it.
    /// </summary>
    private void Enter<TState>(bool needsCurtain) where TState : class, ILocalState
    {
        CacheCurrentState(() => Enter<TState>(needsCurtain));
        // Without a state machine, only the remembered tab and the curtain change.
        _menuStateMachine?.Enter<TState>();
        if (needsCurtain)
        {
            ShowCurtain();
        }
        else
        {
            HideCurtain();
        }
    }
}
