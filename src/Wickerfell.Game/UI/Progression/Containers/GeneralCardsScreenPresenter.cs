/*
 * Drives the screen with the Cards and Skills tabs. On opening it registers the tutorial step,
 * waits for the tabs to load, wires the buttons and enters Cards. The tab states call back into it
 * to highlight their buttons and to show or complete the Skills step. Reports from the two tab
 * screens go to UpdateState, which sums up their attention.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Collection.Cards.Tab;
using Wickerfell.Game.UI.Collection.Skills.Tab;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.BoostInfo;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>The Cards and Skills tabs. Always opens on Cards.</summary>
public sealed class GeneralCardsScreenPresenter(
    IUINotifier uiNotifier,
    ICardsScreenProvider cardsScreenProvider,
    ISkillsScreenProvider skillsScreenProvider,
    IAudioService audioService,
    IFeatureUnlockSystem featureUnlockSystem,
    ITutorialManager tutorialManager,
    IMyLogger logger,
    QuickBoostInfoPresenter.Factory factory,
    IConfigRepository config)
    : TabContainerPresenter<IGeneralCardsScreen>(uiNotifier, tutorialManager, factory),
        IGeneralCardsScreenPresenter, IGeneralCardsScreen, IGameScreenListener<ICardsScreen>, IGameScreenListener<ISkillsScreen>
{
    public GeneralCardsScreen? Screen { get; set; }
    public bool IsSkillsUnlocked => featureUnlockSystem.IsFeatureUnlocked(Feature.Skills);

    /// <summary>
    /// Null while Skills is locked or no screen is set, which turns showing and completing the step
    /// into no action.
    /// </summary>
    private TutorialStep? SkillsStep => IsSkillsUnlocked ? Screen?.SkillsStep : null;

    public async Task OnGeneralCardsScreenOpened()
    {
        if (Screen is not { IsDestroyed: false } screen)
        {
            return;
        }

        // The step is registered and shown before the wait, so the pointer doesn't depend on the
        // tabs being loaded.
        RegisterStep(screen.SkillsStep);
        TryToShowSkillsStep();
        // False means that the screen was closed during the wait. Wiring it now would add handlers
        // after the closing had already undone the rest.
        if (!await InitStateMachine())
        {
            return;
        }

        screen.SkillsBtn.SetLockedText($"Timeline {config.FeatureConfigRepository.SkillRequiredTimeline}");
        InitButton<ICardsScreen>(screen.CardBtn, true, OnCardsButtonClicked);
        InitButton<ISkillsScreen>(screen.SkillsBtn, IsSkillsUnlocked, OnSkillsButtonClicked);
        // Must come before the Cards tab is entered, because that state sets the main source on
        // the presenter created here.
        InitQuickBoostInfo(screen.QuickBoostInfoPanel, BoostSource.Cards);
        // Goes through the click handler, so opening the screen plays the button sound too.
        OnCardsButtonClicked();
        RaiseScreenOpened();
    }

    public void OnGeneralCardsScreenClosed() => CloseTabs();

    public void OnGeneralCardsScreenDispose() => ReleaseTabs();

    public void HighlightCardBtn() => Screen?.CardBtn.Highlight();

    public void UnHighlightCardBtn() => Screen?.CardBtn.UnHighlight();

    public void HighlightSkillsBtn() => Screen?.SkillsBtn.Highlight();

    public void UnHighlightSkillsBtn() => Screen?.SkillsBtn.UnHighlight();

    /// <summary>
    /// Also called when the Skills tab is left, to offer the step again.
    /// </summary>
    public void TryToShowSkillsStep() => SkillsStep?.ShowStep();

    public void CompleteSkillsStep() => SkillsStep?.CompleteStep();

    public void OnScreenOpened(ICardsScreen screen) => UpdateState(screen);

    public void OnRequiresAttention(ICardsScreen screen) => UpdateState(screen);

    public void OnScreenOpened(ISkillsScreen screen) => UpdateState(screen);

    public void OnRequiresAttention(ISkillsScreen screen) => UpdateState(screen);

    /// <summary>
    /// Called by the base class when it has no tabs, so the states are created anew after a
    /// release.
    /// </summary>
    protected override IEnumerable<ILocalState> CreateTabs() =>
        [new CardsState(cardsScreenProvider, this, logger), new SkillsState(skillsScreenProvider, this, logger)];

    private void OnCardsButtonClicked() => EnterTab<CardsState>();

    private void OnSkillsButtonClicked() => EnterTab<SkillsState>();

    /// <summary>
    /// Tabs is null before the first opening and after a release; then only the sound is played.
    /// </summary>
    private void EnterTab<TState>() where TState : class, ILocalState
    {
        audioService.PlayButtonSound();
        Tabs?.Enter<TState>();
    }
}
