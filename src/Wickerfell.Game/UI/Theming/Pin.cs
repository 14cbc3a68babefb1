namespace Wickerfell.Game.UI.Theming;

/// <summary>A round badge with a sign or a count that pulses while it is shown.</summary>
public sealed class Pin : Component, IUpdatable
{
    private readonly Plate _disc;

    public Pin(Node node, string text) : base(node)
    {
        Label = Theme.Small(text).Fill(6);
        _disc = node.Sized(58).Add(Theme.Plate(Plates.Badge(Tone.Alert), Label).Fill());
    }

    public Label Label { get; }

    public Tone Tone
    {
        set => _disc.Style = Plates.Badge(value);
    }

    public void Update() => _disc.Scaled(1 + 0.06f * (float)Math.Sin(Time.Now * 5));
}
