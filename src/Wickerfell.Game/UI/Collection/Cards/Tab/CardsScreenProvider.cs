/*
 * Loads the Cards tab by its key and ties each screen it prepares to the one presenter it was
 * given.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Collection.Cards.Tab;

public interface ICardsScreenProvider : ITabScreenProvider<CardsScreen>;

public sealed class CardsScreenProvider(ICardsScreenPresenter presenter)
    : TabScreenProvider<CardsScreen>(CardsScreen.Key), ICardsScreenProvider
{
    protected override void Prepare(CardsScreen screen) => screen.Construct(presenter);
}
