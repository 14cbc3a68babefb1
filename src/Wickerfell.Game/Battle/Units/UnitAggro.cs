namespace Wickerfell.Game.Battle.Units;

// Optional companions of a warrior. None of the shipped warriors carries one.

/// <summary>A hook for what a warrior does at the moment of its battle cry.</summary>
public abstract class UnitAggro
{
    public abstract void OnAggro();
}

public sealed record UnitAudioHolder(AudioClip AttackSFX);

/// <summary>A coloured marker, for watching a warrior's state while tuning it.</summary>
public sealed class StateIndіcator(Graphic indicator)
{
    public void SetColor(Color color) => indicator.Color = color;
}
