namespace Wickerfell.Game.UI.Framework.Hud.Speed;

/// <summary>What a speed button can be showing.</summary>
public enum BtnState
{
    Active = 0,
    Inactive = 1,
    Activated = 2,
    Locked = 3,
    Loading = 4,
}
