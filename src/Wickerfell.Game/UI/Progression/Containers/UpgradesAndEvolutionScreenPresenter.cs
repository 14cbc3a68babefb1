/*
 * Runs the frame with the two tabs. Opening it registers the tutorial step, prepares the tab
 * states, wires the buttons and then enters one tab. The first tab depends on the evolution
 * feature being unlocked and on what the evolve screen last reported about needing attention. The
 * button handlers enter a state in Tabs, and UpgradesState calls back here to highlight its
 * button.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.BoostInfo;
using Wickerfell.Game.UI.Progression.Evolution;
using Wickerfell.Game.UI.Progression.Travel;
using Wickerfell.Game.UI.Progression.Upgrades;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>The Upgrades and Evolution tabs. Opens on Evolution when there is something to do there.</summary>
public sealed class UpgradesAndEvolutionScreenPresenter(
    IUpgradesScreenProvider upgradesScreenProvider,
    IUINotifier uiNotifier,
    IAudioService audioService,
    IFeatureUnlockSystem featureUnlockSystem,
    ITutorialManager tutorialManager,
    IEvolveScreenProvider evolveScreenProvider,
    ITravelScreenProvider travelScreenProvider,
    QuickBoostInfoPresenter.Factory factory,
    IMyLogger logger,
    IAgeNavigator ageNavigator,
    ITimelineNavigator timelineNavigator)
    : TabContainerPresenter<IUpgradeAndEvolutionScreen>(uiNotifier, tutorialManager, factory),
        IUpgradesAndEvolutionScreenPresenter, IUpgradeAndEvolutionScreen,
        IGameScreenListener<IUpgradesScreen>, IGameScreenListener<IEvolveScreen>
{
    /// <summary>
    /// The evolve screen's last reported NeedAttention. It is read only while the frame opens, so a
    /// change after that does not switch the tab under the player.
    /// </summary>
    private bool _openEvolveScreenFirst;

    public UpgradeAndEvolutionScreen? Screen { get; set; }

    public async Task OnUpgradesAndEvolutionScreenOpened()
    {
        // Turns away both a missing and a destroyed screen. The local also keeps the rest of the
        // method on one instance across the await below.
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        // Read once, so that the tutorial step, the button and the choice of the first tab all
        // follow the same answer.
        var isEvolutionUnlocked = featureUnlockSystem.IsFeatureUnlocked(Feature.EvolutionScreen);
        RegisterStep(screen.EvolutionStep);
        RaiseScreenOpened();
        if (isEvolutionUnlocked)
        {
            screen.EvolutionStep.ShowStep();
        }

        // The button handlers enter states in Tabs, so the wiring waits for this. On false the
        // opening ends here with no tab entered.
        if (!await InitStateMachine())
        {
            return;
        }

        InitButton<IUpgradesScreen>(screen.UpgradesButton, true, OnUpgradesButtonClicked);
        InitButton<IEvolveScreen>(screen.EvolutionButton, isEvolutionUnlocked, OnEvolutionButtonClicked);
        InitQuickBoostInfo(screen.QuickBoostInfoPanel, BoostSource.None);
        // Both are needed: with attention pending but the feature still locked, the Upgrades tab
        // opens.
        if (_openEvolveScreenFirst && isEvolutionUnlocked)
        {
            // Goes through the click handler, so opening on this tab also completes the tutorial
            // step and plays the button sound, as a tap would.
            OnEvolutionButtonClicked();
        }
        else
        {
            OnUpgradesButtonClicked();
        }
    }

    public void OnUpgradesAndEvolutionScreenClosed()
    {
        logger.Log("upgradesAndEvolutionScreenPresenter CLOSED", DebugStatus.Warning);
        CloseTabs();
    }

    public void OnScreeDispose()
    {
        logger.Log("upgradesAndEvolutionScreenPresenter DISPOSED", DebugStatus.Warning);
        ReleaseTabs();
    }

    public void HighlightUpgradesBtn() => Screen?.UpgradesButton.Highlight();

    public void UnHighlightUpgradesBtn() => Screen?.UpgradesButton.UnHighlight();

    public void HighlightEvolutionBtn() => Screen?.EvolutionButton.Highlight();

    public void UnHighlightEvolutionBtn() => Screen?.EvolutionButton.UnHighlight();

    public void OnScreenOpened(IUpgradesScreen screen) => UpdateState(screen);

    public void OnRequiresAttention(IUpgradesScreen screen) => UpdateState(screen);

    public void OnScreenOpened(IEvolveScreen screen) => OnRequiresAttention(screen);

    public void OnRequiresAttention(IEvolveScreen screen)
    {
        _openEvolveScreenFirst = screen.NeedAttention;
        UpdateState(screen);
    }

    /// <summary>
    /// Takes the value once more on closing, so the next opening of the frame goes by the state the
    /// evolve screen was left in.
    /// </summary>
    public void OnScreenClosed(IEvolveScreen screen) => _openEvolveScreenFirst = screen.NeedAttention;

    protected override IEnumerable<ILocalState> CreateTabs() =>
    [
        new UpgradesState(upgradesScreenProvider, this, logger),
        new EvolutionState(evolveScreenProvider, travelScreenProvider, this, logger, ageNavigator, timelineNavigator),
    ];

    private void OnUpgradesButtonClicked()
    {
        Tabs?.Enter<UpgradesState>();
        audioService.PlayButtonSound();
    }

    private void OnEvolutionButtonClicked()
    {
        Screen?.EvolutionStep.CompleteStep();
        Tabs?.Enter<EvolutionState>();
        audioService.PlayButtonSound();
    }
}
