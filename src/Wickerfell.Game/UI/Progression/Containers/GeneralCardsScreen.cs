/*
 * Builds the four tab buttons and passes the screen's life cycle on to its presenter. Construct
 * links the two in both directions; until then the presenter is null and the callbacks do nothing.
 * The presenter later wires the Cards and Skills buttons, while the locked tabs are finished here.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>The frame behind the main menu's Cards button. Runes and Heroes are always locked.</summary>
[Template(Key)]
public sealed class GeneralCardsScreen : TabContainerScreen
{
    public const string Key = "GeneralCardsScreen";

    private IGeneralCardsScreenPresenter? _presenter;

    public GeneralCardsScreen(Node node) : base(node)
    {
        CardBtn = AddTab("Cards", 260);
        SkillsBtn = AddTab("Skills", 290);
        RunesBtn = AddLockedTab("Runes");
        HeroesBtn = AddLockedTab("Heroes");
        // Points at the Skills button, so the tab must be added first.
        SkillsStep = new TutorialStep(SkillsBtn.Node, Constants.TutorialSteps.SKILLS_TAB);
    }

    public ToggleButton CardBtn { get; }
    public ToggleButton SkillsBtn { get; }
    public ToggleButton RunesBtn { get; }
    public ToggleButton HeroesBtn { get; }
    public TutorialStep SkillsStep { get; }

    public void Construct(IGeneralCardsScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    public override void Dispose() => _presenter?.OnGeneralCardsScreenDispose();

    /// <summary>
    /// Opening is asynchronous and isn't awaited here; the screen may be hidden before it ends.
    /// </summary>
    protected override void OnShown() => _presenter?.OnGeneralCardsScreenOpened().Forget();

    protected override void OnHidden() => _presenter?.OnGeneralCardsScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnScreenActiveChanged(isActive);

    /// <summary>
    /// The presenter never touches these tabs, so the lock, the caption and the hidden pin are all
    /// set once, here.
    /// </summary>
    private ToggleButton AddLockedTab(string text)
    {
        var tab = AddTab(text, 208);
        tab.SetLockedText(text);
        tab.SetLocked(true);
        tab.SetInteractable(false);
        tab.SetupPin(false);
        return tab;
    }
}
