using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.Battle.Stats;

/// <summary>A warrior's numbers. Boosts and buffs never change them; they wrap them in decorators.</summary>
public interface IUnitData
{
    float CoinsPerKill { get; }
    float AttackDistance { get; }
    float Speed { get; }
    float AttackPerSecond { get; }
    UnitType Type { get; }
    IWeaponData WeaponData { get; }
    string PrefabKey { get; }
    IReadOnlyList<CurrencyData> Price { get; }
    int FoodPrice { get; }
    string Name { get; }
    float Health { get; }
    Sprite? Icon { get; }
    int Layer { get; }
    int AttackLayer { get; }
    int AggroLayer { get; }

    /// <summary>The avoidance group, one bit: a warrior steers round warriors of its own group only.</summary>
    int RVOLayer { get; }

    Race Race { get; }

    /// <summary>What boosts multiply the health by; for display, since <see cref="Health"/> already includes it.</summary>
    float HealthBoost { get; }

    StatInfo GetStatInfo(StatType statType) => statType switch
    {
        StatType.Health => new StatInfo(statType, Health, HealthBoost),
        StatType.Damage => new StatInfo(statType, WeaponData.Damage, WeaponData.DamageBoost),
        _ => throw new ArgumentOutOfRangeException(nameof(statType), statType, null),
    };
}
