namespace Wickerfell.Game.UI.Framework.Hud.Speed;

/// <summary>What the speed-boost button shows; owned by the speed-boost service.</summary>
public sealed class SpeedBoostBtnModel
{
    public BtnState State { get; set; }

    public string InfoText { get; set; } = "";
}
