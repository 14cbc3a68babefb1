namespace Wickerfell.Game.LiveEvents.Showcase;

/// <summary>When an event opens its popup by itself. The numbers are stored in the save.</summary>
public enum ShowcaseCondition
{
    Never = 0,
    OnStart = 1,
    OnUpdate = 2,
    New = 3,
}

/// <summary>The saved part of an event's showcase.</summary>
public sealed class GameEventShowcaseSavegame
{
    public ShowcaseCondition ShowcaseCondition { get; set; }

    public int ShowOrder { get; set; }

    public bool IsShown { get; set; }

    public void SetShown(bool isShown) => IsShown = isShown;
}
