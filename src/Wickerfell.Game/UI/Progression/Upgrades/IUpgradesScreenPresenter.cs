/*
 * Lets UpgradesScreen register itself as Screen and report its opening, closing, disposal and
 * activity.
 */
namespace Wickerfell.Game.UI.Progression.Upgrades;

public interface IUpgradesScreenPresenter
{
    UpgradesScreen? Screen { get; set; }

    void OnUpgradesScreenOpened();

    void OnUpgradesScreenClosed();

    void OnUpgradesScreenDisposed();

    void OnScreenActiveChanged(bool isActive);
}
