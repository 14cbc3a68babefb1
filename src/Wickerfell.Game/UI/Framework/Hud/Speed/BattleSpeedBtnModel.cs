namespace Wickerfell.Game.UI.Framework.Hud.Speed;

/// <summary>What the battle-speed button shows; owned by the game speed service.</summary>
public sealed class BattleSpeedBtnModel
{
    public BtnState State { get; set; }

    public string InfoText { get; set; } = "";

    /// <summary>Seconds of raised speed left.</summary>
    public float TimerTime { get; set; }
}
