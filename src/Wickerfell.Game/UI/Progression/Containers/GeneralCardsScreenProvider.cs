/*
 * Loads the cards frame by its key and hands it the presenter in Prepare, which also makes it the
 * presenter's current screen.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Containers;

public interface IGeneralCardsScreenProvider : ITabScreenProvider<GeneralCardsScreen>;

public sealed class GeneralCardsScreenProvider(IGeneralCardsScreenPresenter presenter)
    : TabScreenProvider<GeneralCardsScreen>(GeneralCardsScreen.Key), IGeneralCardsScreenProvider
{
    protected override void Prepare(GeneralCardsScreen screen) => screen.Construct(presenter);
}
