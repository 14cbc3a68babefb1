/*
 * Supplies the upgrades screen as a tab screen under UpgradesScreen.Key, and hands the screen its
 * presenter in Prepare.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Upgrades;

public interface IUpgradesScreenProvider : ITabScreenProvider<UpgradesScreen>;

public sealed class UpgradesScreenProvider(IUpgradesScreenPresenter presenter)
    : TabScreenProvider<UpgradesScreen>(UpgradesScreen.Key), IUpgradesScreenProvider
{
    protected override void Prepare(UpgradesScreen screen) => screen.Construct(presenter);
}
