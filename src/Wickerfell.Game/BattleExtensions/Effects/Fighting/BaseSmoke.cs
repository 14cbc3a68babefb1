/*
 * Covers a falling base with rising smoke, flashes of fire, flying stones and a low bank of dust.
 * The four emitters run side by side for different times, and TimedVfx recycles the whole when the
 * base's destruction animation is due to end.
 */
using Wickerfell.Game.Battle.Bases;

namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>The dust, fire and flying stones of a falling base.</summary>
public sealed class BaseSmoke : TimedVfx
{
    private const float GroundY = Base.FootY + 0.05f;

    public BaseSmoke(Node node) : base(node)
    {
        // Shared by the tall smoke and the low dust, so a change here alters both. Smoke given off
        // at 2.6 seconds can live 1.6 more, which puts the last wisps at 4.2 seconds.
        var smoke = VfxArt.Particles("puff") with { Duration = 2.6f, Area = new(1.6f, 0.15f), Rotation = (-30, 30) };
        Emit(smoke with
        {
            Rate = 12,
            Lifetime = (1f, 1.6f),
            Direction = (75, 105),
            Speed = (0.9f, 1.6f),
            Size = (0.45f, 0.75f),
            Colors = [Palette.Muted, Tone.Disabled.Face],
            SizeOverLife = VfxArt.Billow,
            AlphaOverLife = VfxArt.FadeOut,
        }, y: GroundY + 0.2f);
        Emit(VfxArt.Particles("blast") with
        {
            Burst = 2,
            Rate = 3,
            Duration = 1.6f,
            Lifetime = 0.35f,
            Area = new(1.3f, 1.2f),
            Size = (0.6f, 1f),
            Rotation = (0, 360),
            SizeOverLife = VfxArt.Swell,
        }, y: 0.5f);
        Emit(VfxArt.Rubble with { Burst = 8, Rate = 12, Duration = 2.2f, Area = new(1.2f, 0.8f) }, y: 0.3f);
        Emit(smoke with
        {
            Burst = 8,
            Rate = 30,
            Lifetime = (0.6f, 0.9f),
            Direction = (0, 180),
            Speed = (0.2f, 0.7f),
            Size = (0.4f, 0.6f),
            Colors = [Color.White, Palette.Panel],
            SizeOverLife = VfxArt.Swell,
        }, y: GroundY);
    }

    /// <summary>
    /// Tied to the animation, so that changing the length of the collapse changes how long the
    /// smoke stays.
    /// </summary>
    protected override float Duration => BaseDestructionAnimator.AnimationDuration;
}
