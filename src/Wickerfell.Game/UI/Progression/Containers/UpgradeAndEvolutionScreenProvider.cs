/*
 * Supplies the frame screen under its template key. Prepare binds the screen to the injected
 * presenter, which receives the screen in return.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Containers;

public interface IUpgradeAndEvolutionScreenProvider : ITabScreenProvider<UpgradeAndEvolutionScreen>;

public sealed class UpgradeAndEvolutionScreenProvider(IUpgradesAndEvolutionScreenPresenter presenter)
    : TabScreenProvider<UpgradeAndEvolutionScreen>(UpgradeAndEvolutionScreen.Key), IUpgradeAndEvolutionScreenProvider
{
    protected override void Prepare(UpgradeAndEvolutionScreen screen) => screen.Construct(presenter);
}
