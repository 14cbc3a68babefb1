using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Stats;

/// <summary>Passes every number of a warrior through; subclasses scale the ones they are about.</summary>
public abstract class UnitDataDecorator(IUnitData unitData) : IUnitData
{
    public virtual float CoinsPerKill => unitData.CoinsPerKill;
    public virtual float Health => unitData.Health;
    public virtual float HealthBoost => unitData.HealthBoost;
    public float AttackDistance => unitData.AttackDistance;
    public float Speed => unitData.Speed;
    public float AttackPerSecond => unitData.AttackPerSecond;
    public UnitType Type => unitData.Type;
    public IWeaponData WeaponData => unitData.WeaponData;
    public string PrefabKey => unitData.PrefabKey;
    public IReadOnlyList<CurrencyData> Price => unitData.Price;
    public int FoodPrice => unitData.FoodPrice;
    public string Name => unitData.Name;
    public Sprite? Icon => unitData.Icon;
    public int Layer => unitData.Layer;
    public int AttackLayer => unitData.AttackLayer;
    public int AggroLayer => unitData.AggroLayer;
    public int RVOLayer => unitData.RVOLayer;
    public Race Race => unitData.Race;
}

/// <summary>More health that the stats screen shows as a boost. A chain holds at most one.</summary>
public sealed class HealthBoostDecorator(IUnitData unitData, float healthMultiplier) : UnitDataDecorator(unitData)
{
    public override float HealthBoost => healthMultiplier * base.HealthBoost;
    public override float Health => HealthBoost * base.Health;
}

/// <summary>More health for the length of a buff.</summary>
public sealed class HealthDecorator(IUnitData unitData, float healthMultiplier) : UnitDataDecorator(unitData)
{
    public override float Health => healthMultiplier * base.Health;
}

public sealed class UnitLootBoostDecorator(IUnitData unitData, float multiplier) : UnitDataDecorator(unitData)
{
    public override float CoinsPerKill => base.CoinsPerKill * multiplier;
}
