/*
 * Runs the Skills tab: it highlights the button and makes skills the popup's first source before
 * entering the screen.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Collection.Skills.Tab;
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Containers;

public sealed class SkillsState(ISkillsScreenProvider provider, GeneralCardsScreenPresenter presenter, IMyLogger logger)
    : TabScreenState<SkillsScreen>(provider, "skillsScreen", logger)
{
    public override void Enter()
    {
        presenter.HighlightSkillsBtn();
        presenter.QuickBoostInfoPresenter?.SetMainSource(BoostSource.Skills);
        base.Enter();
        // Being in the tab is what the tutorial step asks for, so entering it completes the step.
        presenter.CompleteSkillsStep();
    }

    public override void Exit()
    {
        base.Exit();
        presenter.UnHighlightSkillsBtn();
        presenter.TryToShowSkillsStep();
    }
}
