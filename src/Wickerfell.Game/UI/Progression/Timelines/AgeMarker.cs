/*
 * Swaps an empty and a filled badge, exactly one of them active once SetFilled has run.
 */
namespace Wickerfell.Game.UI.Progression.Timelines;

/// <summary>An age's stop on the progress line.</summary>
public sealed class AgeMarker : Component
{
    private readonly Plate _emptyMarker = Theme.Plate(Plates.Badge(Tone.Disabled)).Fill(14);
    private readonly Plate _filledMarker = Theme.Plate(Plates.Badge(Tone.Premium), Theme.Icon("icons/paw", 60)).Fill();

    public AgeMarker(Node node) : base(node) => node.Sized(100).With(_emptyMarker, _filledMarker);

    public void SetFilled(bool isFilled) => (_filledMarker.Node.Active, _emptyMarker.Node.Active) = (isFilled, !isFilled);

    public void PlayRippleAnimation(float duration)
    {
        // Only the filled badge ripples, so it is shown first, even while the age's item is still
        // locked.
        SetFilled(true);
        AgeInfoView.Ripple(_filledMarker, duration);
    }

    public void Cleanup() => AgeInfoView.StopRipple(_filledMarker);
}
