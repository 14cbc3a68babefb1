/*
 * Provides the Travel tab under TravelScreen.Key; Prepare ties a loaded screen to the injected
 * presenter through Construct.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Travel;

public interface ITravelScreenProvider : ITabScreenProvider<TravelScreen>;

public sealed class TravelScreenProvider(ITravelScreenPresenter presenter)
    : TabScreenProvider<TravelScreen>(TravelScreen.Key), ITravelScreenProvider
{
    protected override void Prepare(TravelScreen screen) => screen.Construct(presenter);
}
