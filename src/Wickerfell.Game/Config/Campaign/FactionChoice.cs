/*
 * Picks one of two values by faction. Both arguments are evaluated before the choice, and a
 * faction other than Player or Enemy throws.
 */
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Config.Campaign;

internal static class FactionChoice
{
    /// <summary>The value that belongs to the faction's side.</summary>
    public static T Pick<T>(this Faction faction, T player, T enemy) => faction switch
    {
        Faction.Player => player,
        Faction.Enemy => enemy,
        _ => throw new ArgumentOutOfRangeException(nameof(faction), $"Unsupported Faction: {faction}"),
    };
}
