/*
 * Receives the lifecycle calls of the Skills tab, which registers itself through Screen.
 */
namespace Wickerfell.Game.UI.Collection.Skills.Tab;

public interface ISkillsScreenPresenter
{
    SkillsScreen? Screen { get; set; }

    void OnSkillScreenOpened();

    void OnSkillScreenClosed();

    void OnSkillScreenDisposed();

    void OnActiveChanged(bool isActive);
}
