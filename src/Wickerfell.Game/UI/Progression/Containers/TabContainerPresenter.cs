/*
 * Shares the work of screens made of tabs: loading the tabs, wiring their buttons and pins, and
 * running the boost panel. Subclasses supply the tabs and call the Init methods at each opening.
 * Whatever an opening adds is recorded in Opening and undone by CloseTabs or ReleaseTabs. Closing
 * keeps the loaded tabs for the next opening, while releasing drops them.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.BoostInfo;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>
/// A frame of tabs with a quick boost panel. It loads its tabs at the first opening and sums up their attention for its
/// button in the main menu.
/// </summary>
public abstract class TabContainerPresenter<TScreen> : ScreenEvents<TScreen>, IGameScreenListener<IMenuScreen>, IDisposable
    where TScreen : IGameScreen
{
    private readonly ScreenStateAggregator _aggregator = new();
    private readonly IUINotifier _uiNotifier;
    private readonly ITutorialManager _tutorialManager;
    private readonly QuickBoostInfoPresenter.Factory _factory;
    /// <summary>
    /// Shared by openings that overlap, so the tabs are loaded only once.
    /// </summary>
    private Task _loading = Task.CompletedTask;

    protected TabContainerPresenter(
        IUINotifier uiNotifier, ITutorialManager tutorialManager, QuickBoostInfoPresenter.Factory factory)
    {
        (_uiNotifier, _tutorialManager, _factory) = (uiNotifier, tutorialManager, factory);
        // The cast goes through object because the compiler can't tell that this is a TScreen; a
        // subclass must implement TScreen or construction fails.
        uiNotifier.RegisterScreen((TScreen)(object)this, this);
    }

    public bool IsReviewed => _aggregator.IsReviewed;
    public bool NeedAttention => _aggregator.NeedAttention;
    public QuickBoostInfoPresenter? QuickBoostInfoPresenter { get; private set; }

    protected LocalStateMachine? Tabs { get; private set; }

    /// <summary>What to undo when the container closes.</summary>
    protected Subscriptions Opening { get; } = new();

    public void OnScreenOpened(IMenuScreen screen)
    {
        // Raised again for a menu that has just opened, as it may have missed the earlier report.
        if (NeedAttention)
        {
            RaiseRequiresAttention();
        }
    }

    public void OnScreenActiveChanged(bool isActive) => Tabs?.SetActive(isActive);

    public void Dispose()
    {
        ReleaseTabs();
        _uiNotifier.UnregisterScreen(this);
    }

    protected abstract IEnumerable<ILocalState> CreateTabs();

    /// <summary>Answers false when the container was closed before its tabs had loaded.</summary>
    protected async Task<bool> InitStateMachine()
    {
        // Each call has its own flag, cleared when Opening is disposed. If the screen is opened,
        // closed and reopened during one load, the first call answers false and the second true.
        var isOpen = true;
        Opening.Add(() => isOpen = false);
        if (Tabs is null)
        {
            Tabs = new LocalStateMachine();
            foreach (var tab in CreateTabs())
            {
                Tabs.AddState(tab);
            }

            _loading = Tabs.InitializeAsync();
        }

        // The tabs may be kept from an earlier opening and have been deactivated since.
        Tabs.SetActive(true);
        await _loading;
        return isOpen;
    }

    protected void RegisterStep(TutorialStep step)
    {
        _tutorialManager.Register(step);
        // Closing the container also cancels a step that is still showing.
        Opening.Add(step.CancelStep);
        Opening.Add(() => _tutorialManager.UnRegister(step));
    }

    protected void InitButton<TTab>(ToggleButton button, bool isUnlocked, Action onClick) where TTab : IGameScreen
    {
        button.UnHighlight();
        button.SetLocked(!isUnlocked);
        button.SetInteractable(isUnlocked);
        button.SetupPin(false);
        Opening.Add(h => button.ButtonClicked += h, h => button.ButtonClicked -= h, onClick);
        if (isUnlocked)
        {
            // A locked tab gets no pin, so nothing has to be unregistered for it.
            _uiNotifier.RegisterPin(typeof(TTab), button.Pin);
            Opening.Add(() => _uiNotifier.UnregisterPin(typeof(TTab)));
        }
    }

    protected void InitQuickBoostInfo(QuickBoostInfoPanel panel, BoostSource mainSource)
    {
        // One presenter serves all openings. It is created with the first panel, pointed at the
        // current one by SetView, and set up again by Initialize after each closing has disposed
        // its subscriptions.
        var presenter = QuickBoostInfoPresenter ??= _factory.Create(panel);
        presenter.SetView(panel);
        presenter.SetMainSource(mainSource);
        presenter.SetSubSource(BoostSource.Total);
        presenter.Initialize();
        Opening.Add(presenter.Dispose);
    }

    protected void UpdateState(IGameScreen tab)
    {
        // The menu is told only when the aggregator answers true, not at every report.
        if (_aggregator.UpdateState(tab))
        {
            RaiseRequiresAttention();
        }
    }

    protected void CloseTabs()
    {
        // First, so that a tab which asks for its tutorial pointer on leaving is no longer heard.
        Opening.Dispose();
        Tabs?.Exit();
        RaiseScreenClosed();
    }

    protected void ReleaseTabs()
    {
        Opening.Dispose();
        Tabs?.Cleanup();
        // Makes the next opening create and load the tabs again.
        Tabs = null;
    }
}
