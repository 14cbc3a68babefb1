using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>Sends a spray of rewards to the counter of their kind; without such a counter nothing is shown.</summary>
public interface ICurrencyAnimation
{
    void PlayCurrency(CurrencyType type);

    /// <summary>For the rewards that are not coins, gems or pet feed: pass points and dungeon keys.</summary>
    void PlayCurrency(AttractableParticleType type);
}
