namespace Wickerfell.Game.Battle.Units;

/// <summary>A hook for what a warrior does at the moment of its battle cry.</summary>
public abstract class UnitAggro
{
    public abstract void OnAggro();
}
