/*
 * Names the interface's colours in one place. Plates builds its styles from them and the effects
 * in Flourish take their tints here, so changing one value recolours everything that uses it.
 */
namespace Wickerfell.Game.UI.Theming;

/// <summary>Every colour of the interface.</summary>
public static class Palette
{
    /// <summary>
    /// Plates takes this for outlines and the bar track, and with reduced alpha for its Dark and
    /// Pill styles, so a change here reaches them all.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#33202a");
    public static readonly Color Panel = Color.Hex("#fff1d6");
    public static readonly Color Inset = Color.Hex("#f3dcb2");
    public static readonly Color Wood = Color.Hex("#6b4a3a");
    public static readonly Color WoodLight = Color.Hex("#8a634b");
    public static readonly Color WoodDark = Color.Hex("#52372c");
    public static readonly Color Ground = Color.Hex("#2f6f8f");
    public static readonly Color GroundDark = Color.Hex("#245470");
    public static readonly Color Sky = Color.Hex("#bfe6f7");
    public static readonly Color Coins = Color.Hex("#ffcf45");
    public static readonly Color Gems = Color.Hex("#4fd8e8");
    public static readonly Color Food = Color.Hex("#ffb03d");
    public static readonly Color Alert = Color.Hex("#f0566a");
    public static readonly Color Expensive = Color.Hex("#ff9488");
    public static readonly Color Good = Color.Hex("#7bd84f");
    public static readonly Color GoodDark = Color.Hex("#3d8c2a");
    public static readonly Color Muted = Color.Hex("#8f837f");
    /// <summary>
    /// The last two of the eight digits are the alpha: b8 is 184 of 255, about 72%, so what lies
    /// behind still shows faintly.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex("#1d1220b8");

    /// <summary>The tint that turns a picture into a locked silhouette.</summary>
    public static readonly Color Silhouette = Color.Hex("#33202a99") * new Color(0.3f, 0.3f, 0.3f);
}
