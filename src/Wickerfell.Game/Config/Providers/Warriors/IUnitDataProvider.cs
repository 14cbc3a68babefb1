using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Config.Providers.Warriors;

/// <summary>Gives a warrior's numbers as they are right now, with boosts and difficulty applied.</summary>
public interface IUnitDataProvider
{
    IUnitData GetDecoratedUnitData(Faction faction, UnitType type);

    /// <summary>The player's light, medium and heavy warriors, whether opened yet or not.</summary>
    IEnumerable<IUnitData> GetAllPlayerUnits();

    /// <summary>The boosted damage of the player's light warrior, by which skills measure theirs.</summary>
    float GetStartingDamage() => GetDecoratedUnitData(Faction.Player, UnitType.Light).WeaponData.Damage;
}

public interface IUnitDataProviderFactory
{
    IUnitDataProvider GetProvider(GameMode gameMode);
}
