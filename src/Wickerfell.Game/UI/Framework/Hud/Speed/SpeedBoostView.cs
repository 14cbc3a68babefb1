/*
 * Connects the speed-boost button to its service in both directions: model changes redraw the
 * button, and clicks go to the service and play a sound. Init makes both connections, and Cleanup
 * ends the model subscription through which the service holds the button.
 */
using Wickerfell.Game.Monetization.Speed;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.UI.Framework.Hud.Speed;

/// <summary>Ties the speed-boost button to its service.</summary>
public sealed class SpeedBoostView(Node node, ISpeedBoostService speedBoost, IAudioService audioService) : Component(node)
{
    private readonly SpeedBoostBtn _speedBoostBtn = new(node);

    public void Init()
    {
        speedBoost.SpeedBoostBtnModelChanged += _speedBoostBtn.UpdateBtnState;
        _speedBoostBtn.Initialize(OnSpeedBoostBtnClicked);
    }

    public void Show() => speedBoost.OnSpeedBoostBtnShown();

    public void Cleanup() => speedBoost.SpeedBoostBtnModelChanged -= _speedBoostBtn.UpdateBtnState;

    private void OnSpeedBoostBtnClicked()
    {
        speedBoost.OnSpeedBoostBtnClicked();
        audioService.PlayButtonSound();
    }
}
