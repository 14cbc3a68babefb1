/*
 * Registers the row factories for the shop and upgrade lists, then the two shop presenters that
 * can be resolved by class or by interface.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Game.UI.ShopAndEvents.MiniShops;
using Wickerfell.Game.UI.ShopAndEvents.Rows;
using Wickerfell.Game.UI.ShopAndEvents.Shops;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>The shop, and the factories of the rows in the shop and upgrade lists.</summary>
public sealed class DataPresentersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        // Each row presenter has its own nested Factory, so the outer class name is what tells
        // these registrations apart. A new kind of row needs its own line.
        container.Bind<CoinsBundlePresenter.Factory>().Eager();
        container.Bind<GemsBundlePresenter.Factory>().Eager();
        container.Bind<SpeedOfferPresenter.Factory>().Eager();
        container.Bind<ProfitOfferPresenter.Factory>().Eager();
        container.Bind<DailyChallengeOfferPresenter.Factory>().Eager();
        container.Bind<AdsGemsPackPresenter.Factory>().Eager();
        container.Bind<FreeGemsPackPresenter.Factory>().Eager();
        container.Bind<SkillPetFeedBundlePresenter.Factory>().Eager();
        container.Bind<UpgradeItemPresenter.Factory>().Eager();
        container.Bind<UnitUpgradePresenter.Factory>().Eager();
        // Not Eager, unlike the factories above, so it waits until something asks for it.
        container.Bind<ShopPresenter>().AsSelfAndInterfaces();
        container.Bind<MiniShopPresenter>().AsSelfAndInterfaces();
    }
}
