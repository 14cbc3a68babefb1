/*
 * What the cards frame calls on its presenter as it is shown, hidden, disposed or (de)activated.
 */
namespace Wickerfell.Game.UI.Progression.Containers;

public interface IGeneralCardsScreenPresenter
{
    GeneralCardsScreen? Screen { set; }

    Task OnGeneralCardsScreenOpened();

    void OnGeneralCardsScreenClosed();

    void OnGeneralCardsScreenDispose();

    void OnScreenActiveChanged(bool isActive);
}
