namespace Wickerfell.Game.UI.Theming;

/// <summary>An on-off switch whose knob slides along a green or grey track.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 36;

    private readonly Plate _track;
    private readonly Plate _knob;

    public Switch(Node node) : base(node)
    {
        Reach = 16;
        _track = new Plate(node.Sized(156, 76), Plates.Badge(Tone.Disabled));
        _knob = node.Add(Theme.Plate(Plates.Raised(Tone.Paper, 42) with { Lip = 8, Gloss = 0 }).Sized(84).At(-Travel, 0));
    }

    protected override void OnStateChanged()
    {
        _track.Style = Plates.Badge(IsOn ? Tone.Confirm : Tone.Disabled);
        _knob.KillTweens();
        _knob.TweenX(IsOn ? Travel : -Travel, IsRunning ? 0.15f : 0).Unscaled();
    }
}
