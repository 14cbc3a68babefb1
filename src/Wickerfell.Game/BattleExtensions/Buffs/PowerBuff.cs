using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.BattleExtensions.Buffs;

/// <summary>
/// Multiplies a warrior's health and damage. It puts back exactly the data that it replaced, so stacked buffs must come off in
/// reverse order.
/// </summary>
public abstract class PowerBuff(SkillConfig config, int level) : IDebuff
{
    private Action? _restore;

    public abstract DebuffType DebuffType { get; }

    public virtual void Assign(UnitBase unit)
    {
        var (vanillaUnitData, vanillaWeaponData) = (unit.UnitData, unit.Attack.WeaponData);
        var factor = config.GetValue(level) + 1;
        unit.SetUnitData(new HealthDecorator(vanillaUnitData, factor));
        unit.Attack.SetWeaponData(new WeaponDamageDecorator(vanillaWeaponData, factor));
        _restore = () =>
        {
            unit.Attack.SetWeaponData(vanillaWeaponData);
            unit.SetUnitData(vanillaUnitData);
        };
    }

    public virtual void Remove() => _restore?.Invoke();
}
