/*
 * Builds the two tab buttons and forwards the screen's lifecycle calls to a presenter. Construct
 * links the two both ways: it stores the presenter here and sets the presenter's Screen to this
 * instance. Until then every forwarded call is skipped, because the presenter field is null.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>The frame behind the main menu's Upgrades button.</summary>
[Template(Key)]
public sealed class UpgradeAndEvolutionScreen : TabContainerScreen
{
    public const string Key = "UpgradeAndEvolutionScreen";

    private IUpgradesAndEvolutionScreenPresenter? _presenter;

    public UpgradeAndEvolutionScreen(Node node) : base(node)
    {
        UpgradesButton = AddTab("Upgrades", 420);
        EvolutionButton = AddTab("Evolution", 420);
        EvolutionButton.SetLockedText("Evolution");
        EvolutionStep = new TutorialStep(EvolutionButton.Node, Constants.TutorialSteps.EVOLVE);
    }

    public ToggleButton UpgradesButton { get; }
    public ToggleButton EvolutionButton { get; }
    public TutorialStep EvolutionStep { get; }

    /// <summary>
    /// Has to run before the screen is shown; otherwise OnShown finds no presenter and the tabs are
    /// not set up.
    /// </summary>
    public void Construct(IUpgradesAndEvolutionScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    public override void Dispose() => _presenter?.OnScreeDispose();

    protected override void OnShown() => _presenter?.OnUpgradesAndEvolutionScreenOpened().Forget();

    protected override void OnHidden() => _presenter?.OnUpgradesAndEvolutionScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnScreenActiveChanged(isActive);
}
