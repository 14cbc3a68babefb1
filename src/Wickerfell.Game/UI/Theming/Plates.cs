/*
 * Turns palette colours and tones into plate styles. Fixed looks are shared fields, while those
 * that depend on a tone are built on request. Raised and Badge both start from Outlined and change
 * a copy, so the common outline is set in one place.
 */
namespace Wickerfell.Game.UI.Theming;

/// <summary>The looks of panels, buttons and bars.</summary>
public static class Plates
{
    /// <summary>
    /// Bar also insets its fill by up to this much, so a thicker outline makes the fill thinner.
    /// </summary>
    public const float Outline = 6;

    private const float FullyRound = 999;

    public static readonly PlateStyle Panel = Outlined(Palette.Panel, 36) with { Shadow = 10 };
    public static readonly PlateStyle Inset = new(Palette.Inset, 24);
    public static readonly PlateStyle Sky = new(Palette.Sky, 24);
    public static readonly PlateStyle Dark = new(Palette.Ink.WithAlpha(0.35f), 28);
    public static readonly PlateStyle Pill = new(Palette.Ink.WithAlpha(0.62f), FullyRound);
    public static readonly PlateStyle Track = new(Palette.Ink, FullyRound);
    public static readonly PlateStyle Wood = Outlined(Palette.Wood, 0);

    public static PlateStyle Outlined(Color fill, float radius) =>
        new(fill, radius) { OutlineColor = Palette.Ink, Outline = Outline };

    /// <summary>Something thick that asks to be pressed.</summary>
    public static PlateStyle Raised(Tone tone, float radius = 30) =>
        Outlined(tone.Face, radius) with { LipColor = tone.Shade, Lip = 12, Gloss = 0.35f, Shadow = 6 };

    /// <summary>
    /// The outline is 5 here, replacing the 6 that Outlined sets.
    /// </summary>
    public static PlateStyle Badge(Tone tone) => Outlined(tone.Face, FullyRound) with { Outline = 5 };
}
