/*
 * Bursts dust at a fallen warrior's feet and throws three stars up from its body, then is recycled
 * by TimedVfx.
 */
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>The puff of dust and the stars that a warrior goes down in.</summary>
public sealed class UnitExplosion : TimedVfx
{
    public UnitExplosion(Node node) : base(node)
    {
        Emit(VfxArt.Particles("puff") with
        {
            Burst = 6,
            Lifetime = (0.35f, 0.55f),
            Area = new(0.3f, 0.05f),
            Direction = (0, 180),
            Speed = (0.6f, 1.3f),
            Drag = 4,
            Size = (0.18f, 0.3f),
            SizeOverLife = VfxArt.Swell,
        }, y: -UnitBase.FootDrop + 0.05f);
        // Gravity bends the stars back down: one thrown straight up at 2 units a second stops
        // rising after 2 / 6, or a third of a second.
        Emit(VfxArt.Particles("star") with
        {
            Burst = 3,
            Lifetime = 0.55f,
            Direction = (40, 140),
            Speed = (1.6f, 2.4f),
            Gravity = new(0, -6),
            Size = (0.15f, 0.2f),
            Spin = (-360, 360),
            AlphaOverLife = VfxArt.FadeOut,
        }, y: 0.2f);
    }

    /// <summary>
    /// Just longer than the 0.55 seconds that the longest-lived dust and stars last.
    /// </summary>
    protected override float Duration => 0.6f;
}
