/*
 * Splits warrior creation by kind: ordinary warriors go to the provider's player or enemy recipe
 * according to faction, and Hugs pets go to a recipe of their own. Each strategy holds the
 * provider that made it and calls back into its public methods.
 */
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Config.Providers.Warriors;

/// <summary>Chooses the recipe for a kind of warrior.</summary>
public interface IUnitCreationStrategy
{
    IUnitData CreateUnitData(Faction faction, UnitType type);
}

public sealed class StandardUnitCreationStrategy(UnitDataProviderBase provider) : IUnitCreationStrategy
{
    public IUnitData CreateUnitData(Faction faction, UnitType type) => faction switch
    {
        Faction.Player => provider.GetPlayerUnitDataFor(type),
        Faction.Enemy => provider.GetEnemyUnitDataFor(type),
        _ => throw new ArgumentOutOfRangeException(nameof(faction), faction, null),
    };
}

/// <summary>The Hugs pets are the player's, whoever asks.</summary>
public sealed class HugsUnitCreationStrategy(UnitDataProviderBase provider) : IUnitCreationStrategy
{
    public IUnitData CreateUnitData(Faction faction, UnitType type) => provider.GetDecoratedHugsUnitData();
}
