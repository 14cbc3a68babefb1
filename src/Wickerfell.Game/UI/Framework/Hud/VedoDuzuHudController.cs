namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>Switches the dungeon HUD on.</summary>
public sealed class VedoDuzuHudController
{
    public VedoDuzuHudController(VedoDuzuHud hud) => hud.Show();
}
