/*
 * Names the colour pairs that buttons, badges and ribbons are drawn in, which compare by their
 * members because Tone is a record: Ribbon's test against Tone.Premium holds for any tone with the
 * same two colours, so two meanings can be told apart only while their pairs differ.
 */
namespace Wickerfell.Game.UI.Theming;

/// <summary>The meaning of a button, bar or badge, as a face colour and its shade.</summary>
public sealed record Tone(Color Face, Color Shade)
{
    public static readonly Tone Confirm = new(Palette.Good, Color.Hex("#469a32"));
    public static readonly Tone Premium = new(Color.Hex("#ffc53d"), Color.Hex("#d98a1f"));
    public static readonly Tone Neutral = new(Color.Hex("#5aa9f0"), Color.Hex("#2f72c4"));
    public static readonly Tone Alert = new(Palette.Alert, Color.Hex("#b8344f"));
    public static readonly Tone Magic = new(Color.Hex("#b07cf0"), Color.Hex("#7d4cc4"));
    public static readonly Tone Disabled = new(Color.Hex("#b9aea8"), Palette.Muted);
    public static readonly Tone Paper = new(Palette.Panel, Color.Hex("#dfc394"));
    public static readonly Tone Wood = new(Palette.WoodLight, Palette.WoodDark);
    public static readonly Tone Food = new(Palette.Food, Color.Hex("#d9811f"));
}
