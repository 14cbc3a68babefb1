/*
 * Writes the wave's text and tone on a ribbon, then leaves showing and hiding to an animation on
 * the same node.
 */
namespace Wickerfell.Game.UI.Framework.Hud;

/// <summary>The ribbon that announces each wave.</summary>
public sealed class WaveInfoPopup : Component
{
    private readonly Ribbon _ribbon;
    private readonly WaveInfoPopupAnimation _animation;

    public WaveInfoPopup(Node node) : base(node)
    {
        _ribbon = node.Hidden().Add(Theme.Ribbon("", Tone.Neutral).Scaled(0.72f));
        _animation = new WaveInfoPopupAnimation(node, startPosition: new(0, 560), mainPosition: new(0, 420));
    }

    /// <summary>
    /// With 10 waves, wave 9 reads "Wave 9" and wave 10 reads "Final wave" in the alert tone.
    /// </summary>
    public void ShowWave(int wave, int wavesCount)
    {
        (_ribbon.Label.Text, _ribbon.Tone) = wave < wavesCount ? ($"Wave {wave}", Tone.Neutral) : ("Final wave", Tone.Alert);
        _animation.PlayAnimation();
    }

    public void HideWave() => _animation.StopAnimation();
}
