using Wickerfell.Engine.Injection;
using Wickerfell.Game.Monetization.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Shell.Composition.Core;

/// <summary>Rewards and the lookup of the running battle pass.</summary>
public sealed class FeaturesInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<RewardService>();
        container.Bind<BattlePassResolver>();
    }
}
