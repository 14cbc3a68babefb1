namespace Wickerfell.Game.BattleExtensions.Effects;

/// <summary>The pictures and curves that the effects share.</summary>
internal static class VfxArt
{
    /// <summary>The height of the warrior that skill views are drawn around, in world units.</summary>
    public const float WarriorHeight = 0.68f;

    /// <summary>A scale over seconds: out of nothing, a little too far, and back.</summary>
    public static readonly Curve Pop = new((0, 0.4f), (0.08f, 1.2f), (0.2f, 1)) { Smooth = true };

    public static readonly Curve Swell = new((0, 0.4f), (0.25f, 1), (1, 0)) { Smooth = true };
    public static readonly Curve Billow = new((0, 0.4f), (0.3f, 0.9f), (1, 1.2f));
    public static readonly Curve FadeOut = new((0.5f, 1), (1, 0));
    public static readonly Curve FadeInAndOut = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));

    /// <summary>What the pets of the hugs skill leave in the air.</summary>
    public static ParticleSettings Hearts => Particles("heart") with
    {
        Rate = 3,
        Lifetime = 1.1f,
        Area = new(0.5f, 0.3f),
        Direction = (75, 105),
        Speed = (0.7f, 1.1f),
        Size = (0.24f, 0.34f),
        SizeOverLife = Swell,
    };

    /// <summary>What licks round a warrior under the strength skill.</summary>
    public static ParticleSettings Embers => Particles("flame") with
    {
        Burst = 8,
        Rate = 9,
        Lifetime = (0.5f, 0.8f),
        Area = new(0.7f, 0.5f),
        Direction = 90,
        Speed = (0.4f, 0.8f),
        Size = (0.1f, 0.18f),
        SizeOverLife = Swell,
    };

    public static Sprite Picture(string name) => Art.Sprite($"effects/{name}");

    public static ParticleSettings Particles(string name) => new(Picture(name));

    /// <summary>Stones thrown up, that tumble back down.</summary>
    public static ParticleSettings Rubble => Particles("rubble") with
    {
        Lifetime = (0.5f, 0.8f),
        Direction = (40, 140),
        Speed = (1.8f, 3.2f),
        Gravity = new(0, -8),
        Size = (0.1f, 0.22f),
        Spin = (-400, 400),
        AlphaOverLife = FadeOut,
    };
}
