/*
 * Ties the upgrades screen to its tab button. Entering highlights the button before the base state
 * runs, and leaving mirrors that order: base exit first, highlight off last.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Progression.Upgrades;

namespace Wickerfell.Game.UI.Progression.Containers;

public sealed class UpgradesState(
    IUpgradesScreenProvider provider, UpgradesAndEvolutionScreenPresenter presenter, IMyLogger logger)
    : TabScreenState<UpgradesScreen>(provider, "_upgradesScreen", logger)
{
    public override void Enter()
    {
        presenter.HighlightUpgradesBtn();
        base.Enter();
    }

    public override void Exit()
    {
        base.Exit();
        presenter.UnHighlightUpgradesBtn();
    }
}
