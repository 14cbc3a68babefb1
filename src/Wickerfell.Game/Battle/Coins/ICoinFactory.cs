using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.Battle.Coins;

/// <summary>Makes the loot coins of a battle and the sprays that carry rewards to their counters.</summary>
public interface ICoinFactory
{
    LootFlyingReward GetLootCoin();
    void Reclaim(FlyingReward reward);
    void Cleanup();
    FlyingCurrencyNew? GetCurrencyVfx(CurrencyType type);
    FlyingCurrencyNew? GetCurrencyVfx(AttractableParticleType type);
    AttractedCurrencyVfx? GetAttractedCurrencyVfx(AttractableParticleType type);
}
