namespace Wickerfell.Game.UI.Theming;

/// <summary>The small motions and effects that make a screen feel alive.</summary>
public static class Flourish
{
    private static readonly Curve FadeLate = new((0.7f, 1), (1, 0));
    private static readonly Curve Twinkle = new((0, 0), (0.3f, 1), (1, 0));

    /// <summary>A slowly turning sunburst.</summary>
    public static Image Rays(float size, Color color) => Theme.Icon("reveal/rays", size).Tinted(color).Floating().Spinning(30);

    public static Image Glow(float size, Color color) => Theme.Icon("reveal/glow", size).Tinted(color).Floating();

    /// <summary>A shower of paper that waits for <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Confetti() => new(Theme.Group().Floating(), new(Art.Sprite("reveal/confetti"))
    {
        Burst = 90,
        Lifetime = (1.6f, 2.6f),
        Direction = (20, 160),
        Speed = (500, 2100),
        Gravity = new(0, -1200),
        Drag = 1.8f,
        Size = (20, 38),
        Rotation = (0, 360),
        Spin = (-540, 540),
        Colors = [Palette.Coins, Palette.Alert, Palette.Good, Palette.Gems, Tone.Magic.Face, Palette.Panel],
        AlphaOverLife = FadeLate,
    });

    /// <summary>A puff of stars, reaching about as far as given, that waits for <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Sparks(float reach) => new(Theme.Group().Floating(), Stars with
    {
        Burst = 14,
        Lifetime = (0.45f, 0.8f),
        Speed = (reach * 2, reach * 4),
        Drag = 3,
    });

    /// <summary>Stars that come and go over an area for as long as it shows.</summary>
    public static ParticleEmitter Glitter(float width, float height, float rate) =>
        new(Theme.Group().Floating(), Stars with { Rate = rate, Lifetime = (0.8f, 1.6f), Area = new(width, height) })
        {
            PlaysWhenEnabled = true,
        };

    /// <summary>One clockwise turn in the given time, for ever; a negative time turns the other way.</summary>
    public static T Spinning<T>(this T element, float seconds) where T : IElement =>
        element.Moving(time => element.Node.Rotation = (float)(-360 * time / seconds % 360));

    /// <summary>Floats up and down around where it has been placed.</summary>
    public static T Bobbing<T>(this T element, float height, float seconds) where T : IElement
    {
        var rest = element.Node.Position;
        return element.Moving(
            time => element.Node.Position = rest + new Vector2(0, height * (float)double.SinPi(2 * time / seconds)));
    }

    /// <summary>Swells at once and springs back.</summary>
    public static void Punch(this IElement element, float scale = 1.2f)
    {
        element.KillTweens();
        element.Scaled(scale).TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    private static ParticleSettings Stars => new(Art.Sprite("reveal/sparkle"))
    {
        Size = (26, 60),
        Spin = (-90, 90),
        Colors = [Color.White, Palette.Coins],
        SizeOverLife = Twinkle,
    };

    private static T Moving<T>(this T element, Action<double> pose) where T : IElement
    {
        _ = new Motion(element.Node, pose);
        return element;
    }

    private sealed class Motion(Node node, Action<double> pose) : Component(node), IUpdatable
    {
        public void Update() => pose(Time.Now);
    }
}
