using Wickerfell.Engine.Injection;
using Wickerfell.Game.Shell.Listeners;

namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>Switches the battle HUD on with its scene and clears the wave banner when a battle stops.</summary>
public sealed class GameHudController(BattleHud battleHud) : IInitializable, IStopGameListener
{
    public void Initialize() => battleHud.Init();

    public void OnStopBattle() => battleHud.WaveInfoPopup.HideWave();
}
