/*
 * Throws up grey smoke, one flash, a few flames and some stones where a meteor lands, all as
 * single bursts that start when the effect is enabled. TimedVfx counts the battle time and
 * recycles it.
 */
namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>The fireball, smoke and stones of a meteor's landing.</summary>
[Template("MeteorExplosion")]
public sealed class MeteorExplosion : TimedVfx
{
    public MeteorExplosion(Node node) : base(node)
    {
        Emit(VfxArt.Particles("puff") with
        {
            Burst = 7,
            Lifetime = (0.5f, 0.8f),
            Direction = (0, 180),
            Speed = (1f, 2f),
            Drag = 3,
            Size = (0.35f, 0.55f),
            Colors = [Palette.Muted, Tone.Disabled.Face],
            SizeOverLife = VfxArt.Swell,
        }, y: -0.2f);
        Emit(VfxArt.Particles("blast") with { Burst = 1, Lifetime = 0.4f, Size = 1.3f, SizeOverLife = VfxArt.Swell });
        Emit(VfxArt.Particles("flame") with
        {
            Burst = 5,
            Lifetime = (0.5f, 0.8f),
            Area = new(0.8f, 0.2f),
            Direction = 90,
            Speed = 0.3f,
            Size = (0.16f, 0.28f),
            SizeOverLife = VfxArt.Swell,
        }, y: -0.2f);
        Emit(VfxArt.Rubble with { Burst = 6, Colors = [Palette.WoodLight] });
    }

    /// <summary>
    /// Matches the longest lifetime among the smoke, flames and stones, so none is cut short when
    /// the effect returns to its pool.
    /// </summary>
    protected override float Duration => 0.8f;
}
