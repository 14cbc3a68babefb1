/*
 * Blows gusts and leaves to the right from a wide patch round its starting place. Both emitters
 * stop giving off particles well before the effect ends, and TimedVfx then recycles it.
 */
namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>Gusts and leaves that sweep the field from left to right.</summary>
public sealed class Wind : TimedVfx
{
    public Wind(Node node) : base(node)
    {
        Emit(VfxArt.Particles("gust") with
        {
            Burst = 5,
            Rate = 9,
            Duration = 1.2f,
            Lifetime = (0.6f, 0.9f),
            Area = new(2, 2),
            Direction = 0,
            Speed = (4.5f, 6.5f),
            Size = (1f, 1.7f),
            AlphaOverLife = VfxArt.FadeInAndOut,
        });
        Emit(VfxArt.Particles("leaf") with
        {
            Burst = 8,
            Rate = 16,
            Duration = 1.5f,
            Lifetime = (1f, 1.5f),
            Area = new(2, 2),
            Direction = (-10, 18),
            Speed = (3.5f, 5.5f),
            Size = (0.14f, 0.24f),
            Spin = (-500, 500),
            Colors = [Color.White, Palette.Coins],
            AlphaOverLife = VfxArt.FadeInAndOut,
        });
    }

    /// <summary>
    /// Leaves are given off for 1.5 seconds and live up to 1.5 more, so 3 lets the last one fade;
    /// the gusts are gone by 2.1.
    /// </summary>
    protected override float Duration => 3;
}
