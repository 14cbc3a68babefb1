using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>One great ring along the ground at the blow, then smaller ones and sparks for as long as the view stays.</summary>
public sealed class ShockwaveView : VfxEntity
{
    public ShockwaveView(Node node) : base(node)
    {
        var ring = VfxArt.Particles("shock-ring") with
        {
            SizeOverLife = new((0, 0.15f), (0.4f, 0.8f), (1, 1)),
            AlphaOverLife = VfxArt.FadeOut,
        };
        var ground = -VfxArt.WarriorHeight / 2;
        Emit(ring with { Burst = 1, Lifetime = 0.55f, Size = 2.4f }, y: ground).Scaled(1, 0.45f).Node.DrawAt(Depth.Ground);
        Emit(ring with { Rate = 2, Lifetime = 0.7f, Size = 1.4f }, y: ground).Scaled(1, 0.4f).Node.DrawAt(Depth.Ground);
        Emit(VfxArt.Particles("bolt") with
        {
            Burst = 6,
            Rate = 3,
            Lifetime = 0.4f,
            Area = new(0.5f, 0.5f),
            Speed = (0.6f, 1.8f),
            Drag = 3,
            Size = (0.12f, 0.19f),
            Rotation = (-40, 40),
            SizeOverLife = VfxArt.Swell,
        });
    }
}
