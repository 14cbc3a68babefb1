/*
 * Puts a tilted tag on its node and, on request, pulses the whole node twice up to 1.35 times its
 * size.
 */
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>The badge on a skill that the player has not looked at yet.</summary>
public sealed class NewNotifier : Component
{
    private readonly ScaleAnimationComponent _scale;

    public NewNotifier(Node node) : base(node)
    {
        node.Add(Theme.Tag("NEW", Tone.Alert).Rotated(12));
        _scale = new ScaleAnimationComponent(node, 0.18f, startScale: 1, endScale: 1.35f, loops: 2);
    }

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void PlayPulseAnimation(Action? callback = null)
    {
        // Ends a pulse still running, so that a repeated call starts afresh instead of setting two
        // against each other.
        StopPulseAnimation();
        _scale.PulseAnimation(callback);
    }

    public void StopPulseAnimation() => _scale.StopPulse();
}
