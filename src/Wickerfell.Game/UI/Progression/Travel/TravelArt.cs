namespace Wickerfell.Game.UI.Progression.Travel;

/// <summary>The pictures that the travel screen and its animation share.</summary>
public static class TravelArt
{
    /// <summary>A whirl inside a clock face that runs backwards.</summary>
    public static Node Portal(float size) => Theme.Group(
        Theme.Icon("travel/vortex", size * 2.2f).Tinted(Tone.Magic.Face).Spinning(-14),
        Theme.Icon("travel/vortex", size * 1.3f).Tinted(Palette.Gems).Spinning(-6),
        Flourish.Glow(size * 0.8f, Color.White),
        Theme.Icon("travel/dial", size).Spinning(-40),
        Flourish.Glitter(size * 1.4f, size * 1.4f, 8));

    /// <summary>The two rivals, for once in the same basket.</summary>
    public static Node Balloon() => Theme.Group(
        Theme.Picture("travel/balloon").At(0, 110),
        Theme.Icon("faces/cat", 200).Rotated(8).At(-84, -200),
        Theme.Icon("faces/dog", 200).Rotated(-8).At(84, -200),
        Theme.Picture("reveal/hamper").Sized(384, 248).At(0, -370));

    public static Image Cloud(float width) => Theme.Picture("travel/cloud").Sized(width, width * 0.42f);
}
