/*
 * Freezes the assigned unit and remembers it, so that Remove can recycle the view and thaw that
 * unit; without an earlier Assign, Remove only recycles the view.
 */
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects.Casting;

namespace Wickerfell.Game.BattleExtensions.Buffs;

/// <summary>Holds a warrior frozen.</summary>
public sealed class IceDebuff(IceDebuffView view) : IDebuff
{
    private UnitBase? _unit;

    public DebuffType DebuffType => DebuffType.Ice;

    public void Assign(UnitBase unit)
    {
        _unit = unit;
        unit.SetFrozen(true);
    }

    public void Remove()
    {
        view.Recycle();
        _unit?.SetFrozen(false);
    }
}
