/*
 * Follows the toggle's state by recolouring the track and then sliding the knob if the switch is
 * running, or placing it at once if not.
 */
namespace Wickerfell.Game.UI.Theming;

/// <summary>An on-off switch whose knob slides along a green or grey track.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// Half the track less half the knob, 156 / 2 - 84 / 2 = 36, which brings the knob's edge level
    /// with the track's end.
    /// </summary>
    private const float Travel = 36;

    private readonly Plate _track;
    private readonly Plate _knob;

    public Switch(Node node) : base(node)
    {
        Reach = 16;
        _track = new Plate(node.Sized(156, 76), Plates.Badge(Tone.Disabled));
        _knob = node.Add(Theme.Plate(Plates.Raised(Tone.Paper, 42) with { Lip = 8, Gloss = 0 }).Sized(84).At(-Travel, 0));
    }

    private float KnobX => IsOn ? Travel : -Travel;

    protected override void OnStateChanged()
    {
        _track.Style = Plates.Badge(IsOn ? Tone.Confirm : Tone.Disabled);
        // A slide still under way would otherwise go on pulling the knob to its old side.
        _knob.KillTweens();
        if (IsRunning)
        {
            PlayTransitionAnimation();
        }
        else
        {
            SetupToggleBtnPosition();
        }
    }

    private void PlayTransitionAnimation() => _knob.TweenX(KnobX, 0.15f).Unscaled();

    private void SetupToggleBtnPosition() => _knob.At(KnobX, 0);
}
