/*
 * The calls by which the upgrades and evolution frame reports its life cycle to its presenter.
 */
namespace Wickerfell.Game.UI.Progression.Containers;

public interface IUpgradesAndEvolutionScreenPresenter
{
    UpgradeAndEvolutionScreen? Screen { set; }

    Task OnUpgradesAndEvolutionScreenOpened();

    void OnUpgradesAndEvolutionScreenClosed();

    void OnScreeDispose();

    void OnScreenActiveChanged(bool isActive);
}
