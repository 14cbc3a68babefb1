/*
 * Makes a unit swell on top of the boost from PowerBuff. Assign applies the boost, grows the pivot
 * over two seconds, enlarges the attack at once and stores an undo action; Remove restores the
 * data and then runs that action.
 */
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.BattleExtensions.Buffs;

/// <summary>A stronger warrior that swells in size, and whose shots do too.</summary>
public sealed class StrengthBuff(StrengthSkillConfig config, int level) : PowerBuff(config, level)
{
    private const float GrowthSeconds = 2;

    private readonly Vector2 _scale = config.IncreaseScale;
    private Action? _shrink;

    public override DebuffType DebuffType => DebuffType.Strength;

    public override void Assign(UnitBase unit)
    {
        base.Assign(unit);
        var vanillaScales = (unit.Pivot.Scale, unit.Attack.Scale);
        var growth = unit.Pivot.Node.TweenScale(_scale, GrowthSeconds);
        unit.Attack.Scale = _scale;
        unit.Aura.ActivateVfx(VfxArt.Embers);
        _shrink = () =>
        {
            // If the buff ends within the two seconds, a growth still running would overwrite the
            // restored scale.
            growth.Kill();
            unit.Aura.DeactivateVfx();
            (unit.Pivot.Scale, unit.Attack.Scale) = vanillaScales;
        };
    }

    public override void Remove()
    {
        base.Remove();
        _shrink?.Invoke();
    }
}
