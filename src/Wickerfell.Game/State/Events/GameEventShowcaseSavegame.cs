namespace Wickerfell.Game.State.Events;

public enum ShowcaseCondition
{
    Never,
    OnStart,
    OnUpdate,
    New,
}

/// <summary>When an event opens its own popup unasked, and whether it has done so.</summary>
public sealed class GameEventShowcaseSavegame
{
    public ShowcaseCondition ShowcaseCondition { get; set; }
    public int ShowOrder { get; set; }
    public bool IsShown { get; set; }
}
