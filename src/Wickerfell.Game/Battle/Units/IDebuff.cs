namespace Wickerfell.Game.Battle.Units;

public enum DebuffType
{
    Ice = 0,
    Shockwave = 1,
    Shine = 2,
    Strength = 3,
}

/// <summary>A change that a skill makes to one warrior, for good or ill, and can take back.</summary>
public interface IDebuff
{
    DebuffType DebuffType { get; }

    void Assign(UnitBase unit);
    void Remove();
}
