using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.UI.Framework.Hud.Pause;

/// <summary>The pause button of a dungeon, which is always there.</summary>
public sealed class DungeonPausePresenter(
    IAudioService audioService, IAlertPopupProvider alertPopupProvider, IGameManager gameManager, VedoDuzuHud hud)
    : PausePresenter(audioService, alertPopupProvider, gameManager, hud.PauseView)
{
    protected override bool IsAvailable => true;
}
