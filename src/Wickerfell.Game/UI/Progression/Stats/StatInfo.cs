namespace Wickerfell.Game.UI.Progression.Stats;

public enum StatType
{
    Damage = 0,
    Health = 1,
}

/// <summary>One of a warrior's numbers, with the boost factor that is part of it.</summary>
public readonly record struct StatInfo(StatType Type, float Value, float BoostValue);
