namespace Wickerfell.Game.Battle.Units;

/// <summary>Holds at most one debuff of each type.</summary>
public abstract class DebuffMediator : IDisposable
{
    public abstract void AddOrReplace(IDebuff debuff);

    public abstract void Remove(DebuffType type);

    public abstract void Dispose();
}

/// <summary>The debuffs of one warrior.</summary>
public sealed class DebuffUnitMediator(UnitBase unit) : DebuffMediator
{
    private readonly List<IDebuff> _activeDebuffs = [];

    public override void AddOrReplace(IDebuff debuff)
    {
        Remove(debuff.DebuffType);
        _activeDebuffs.Add(debuff);
        debuff.Assign(unit);
    }

    public override void Remove(DebuffType type)
    {
        if (_activeDebuffs.Find(debuff => debuff.DebuffType == type) is { } found)
        {
            _activeDebuffs.Remove(found);
            found.Remove();
        }
    }

    public override void Dispose() => Clear();

    /// <summary>
    /// Last first: each buff restores the numbers it found, so any other order would leave one of them in force.
    /// </summary>
    public void Clear()
    {
        for (var i = _activeDebuffs.Count - 1; i >= 0; i--)
        {
            _activeDebuffs[i].Remove();
        }

        _activeDebuffs.Clear();
    }
}
