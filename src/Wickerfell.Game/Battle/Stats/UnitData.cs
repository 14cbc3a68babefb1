/*
 * Carries a warrior's numbers as an immutable record, with a fluent builder to fill it. Each With
 * method stores a changed copy in the builder, and Build hands out the latest one.
 * UnitDataDecorator subclasses can then wrap the result to scale some of the numbers.
 */
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Stats;

/// <summary>A warrior's plain numbers, before any boost.</summary>
public sealed record UnitData : IUnitData
{
    public float CoinsPerKill { get; init; }
    public float AttackDistance { get; init; }
    public float Speed { get; init; }
    public float AttackPerSecond { get; init; }
    /// <summary>
    /// Left unset, this is UnitType.Light, the member with value 0.
    /// </summary>
    public UnitType Type { get; init; }
    /// <summary>
    /// The default keeps GetStatInfo usable on a unit without a weapon: it reports damage 0 and
    /// boost 1.
    /// </summary>
    public IWeaponData WeaponData { get; init; } = new WeaponData();
    public string PrefabKey { get; init; } = "";
    public IReadOnlyList<CurrencyData> Price { get; init; } = [];
    public int FoodPrice { get; init; }
    public string Name { get; init; } = "";
    public float Health { get; init; }
    public Sprite? Icon { get; init; }
    public int Layer { get; init; }
    public int AttackLayer { get; init; }
    public int AggroLayer { get; init; }
    public int RVOLayer { get; init; }
    public Race Race { get; init; } = Race.Cat;
    /// <summary>
    /// Must be 1 when nothing is boosted, since HealthBoostDecorator multiplies health by the
    /// combined boost. With health 100 and a multiplier of 1.5, the boost becomes 1.5 and the
    /// health 150; a starting value of 0 would make the health 0.
    /// </summary>
    public float HealthBoost { get; init; } = 1;

    public sealed class UnitDataBuilder
    {
        private UnitData _data = new();

        public UnitDataBuilder WithCoinsPerKill(float coins) => With(_data with { CoinsPerKill = coins });
        public UnitDataBuilder WithType(UnitType type) => With(_data with { Type = type });
        public UnitDataBuilder WithAttackDistance(float distance) => With(_data with { AttackDistance = distance });
        public UnitDataBuilder WithSpeed(float speed) => With(_data with { Speed = speed });
        public UnitDataBuilder WithAttackPerSecond(float rate) => With(_data with { AttackPerSecond = rate });
        public UnitDataBuilder WithWeapon(IWeaponData weapon) => With(_data with { WeaponData = weapon });
        public UnitDataBuilder WithPrefabKey(string key) => With(_data with { PrefabKey = key });
        public UnitDataBuilder WithPrice(IReadOnlyList<CurrencyData> price) => With(_data with { Price = price });
        public UnitDataBuilder WithFoodPrice(int price) => With(_data with { FoodPrice = price });
        public UnitDataBuilder WithNane(string name) => With(_data with { Name = name });
        public UnitDataBuilder WithHealth(float health) => With(_data with { Health = health });
        public UnitDataBuilder WithIcon(Sprite? icon) => With(_data with { Icon = icon });
        public UnitDataBuilder WithLayer(int layer) => With(_data with { Layer = layer });
        public UnitDataBuilder WithAttackLayer(int layer) => With(_data with { AttackLayer = layer });
        public UnitDataBuilder WithAggroLayer(int layer) => With(_data with { AggroLayer = layer });
        public UnitDataBuilder WithRVOLayer(int layer) => With(_data with { RVOLayer = layer });
        public UnitDataBuilder WithRace(Race race) => With(_data with { Race = race });
        public UnitDataBuilder WithHealthBoost(float boost) => With(_data with { HealthBoost = boost });

        /// <summary>
        /// Checks nothing: a number that was not set keeps its default, such as health 0. The
        /// builder can go on to make variants, since later With calls leave this result alone.
        /// </summary>
        public UnitData Build() => _data;

        /// <summary>
        /// The copy is shallow, so variants from one builder share the same WeaponData and Price
        /// objects until those are set again.
        /// </summary>
        private UnitDataBuilder With(UnitData data)
        {
            _data = data;
            return this;
        }
    }
}
