using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.UI.Framework.Hud.Pause;

/// <summary>The pause button of a normal battle, which has to be unlocked first.</summary>
public sealed class GamePausePresenter(
    IAudioService audioService,
    IAlertPopupProvider alertPopupProvider,
    IFeatureUnlockSystem features,
    IGameManager gameManager,
    BattleHud hud) : PausePresenter(audioService, alertPopupProvider, gameManager, hud.PauseView)
{
    protected override bool IsAvailable => features.IsFeatureUnlocked(Feature.Pause);
}
