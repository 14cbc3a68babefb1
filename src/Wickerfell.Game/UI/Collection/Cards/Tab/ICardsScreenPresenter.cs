/*
 * Receives the Cards tab's screen and its opening, closing and active changes.
 */
namespace Wickerfell.Game.UI.Collection.Cards.Tab;

public interface ICardsScreenPresenter
{
    CardsScreen? Screen { set; }

    void OnCardScreenOpened();

    void OnCardScreenClosed();

    void OnCardScreenActiveChanged(bool isActive);
}
