/*
 * Derives the game's text styles from two roots, Number for outlined display letters and Body for
 * wrapping sentences, by copying a style with a few properties changed. A change to a root
 * therefore reaches the styles copied from it, except where they override it. Static fields are
 * set from top to bottom, so a style has to stand below whatever it reads.
 */
namespace Wickerfell.Game.UI.Theming;

/// <summary>The text styles: outlined display letters for titles, buttons and numbers, round ones for sentences.</summary>
public static class Styles
{
    /// <summary>
    /// Has to stay above Number, which would otherwise take a null table and hand it on to its
    /// copies.
    /// </summary>
    private static readonly Dictionary<string, Emphasis> Bright =
        Emphases(Color.White, Palette.Good, Palette.Expensive, Color.Hex("#cfc6c2"), Palette.Coins);

    public static readonly TextStyle Number = new("fonts/LilitaOne-Regular", 52, Color.White)
    {
        OutlineColor = Palette.Ink,
        Outline = 0.11f,
        Drop = 0.06f,
        Emphases = Bright,
    };

    public static readonly TextStyle Giant = Number with { Size = 112, Outline = 0.09f };
    public static readonly TextStyle Logo = Giant with { Size = 150, Outline = 0.075f };
    public static readonly TextStyle Title = Number with { Size = 72, Outline = 0.1f };
    public static readonly TextStyle Heading = Number with { Size = 60 };
    public static readonly TextStyle Small = Number with { Size = 40 };
    public static readonly TextStyle Tiny = Number with { Size = 32, Outline = 0.12f };

    /// <summary>Sentences on a light panel.</summary>
    public static readonly TextStyle Body = new("fonts/Fredoka-SemiBold", 42, Palette.Wood)
    {
        Wraps = true,
        Emphases = Emphases(Palette.Wood, Palette.GoodDark, Tone.Alert.Shade, Palette.Muted, Tone.Premium.Shade),
    };

    /// <summary>
    /// Differs from Body in size alone, so a caption still wraps and keeps the colours meant for a
    /// light panel.
    /// </summary>
    public static readonly TextStyle Caption = Body with { Size = 34 };

    /// <summary>Plain numbers on a light panel.</summary>
    public static readonly TextStyle Figure = Body with { Font = Number.Font, Wraps = false };

    /// <summary>What a figure on a light panel is about to become.</summary>
    public static readonly TextStyle Gain = Figure with { Color = Palette.GoodDark };

    /// <summary>Sentences on a dark ground.</summary>
    public static readonly TextStyle Light = Body with { Color = Palette.Panel, Emphases = Bright };

    public static readonly TextStyle LightCaption = Light with { Size = 34 };

    /// <summary>
    /// Names are matched without regard to case, so "GREEN" finds "green". The colours are
    /// parameters because the ground decides what can be read: "white" gives white in Bright but
    /// Palette.Wood in Body. "Smaller" passes null in place of a colour.
    /// </summary>
    private static Dictionary<string, Emphasis> Emphases(Color plain, Color green, Color red, Color grey, Color gold) =>
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = new(plain),
            ["green"] = new(green),
            ["Greengo"] = new(green),
            ["#11E502"] = new(green),
            ["red"] = new(red),
            ["SpecialRed"] = new(red),
            ["SpecialGrey"] = new(grey),
            ["ExclusiveGrey"] = new(grey),
            ["Golden"] = new(gold),
            ["Smaller"] = new(null, 0.8f),
        };
}
