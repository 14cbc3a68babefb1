namespace Wickerfell.Game.State.Events;

public enum FortuneType
{
    Free,
    ForAds,
}

/// <summary>The daily allowance of one kind of spin.</summary>
public sealed class FortuneWheelData
{
    public FortuneType Type { get; set; }
    public int MaxCountPerDay { get; set; }
    public int RecoverTimeMinutes { get; set; }
}
