/*
 * Builds a block of ice round a frozen warrior, with a few snowflakes drifting down, and makes the
 * ice shoot up each time the view is enabled.
 */
namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>The block of ice that shoots up round a frozen warrior.</summary>
public sealed class IceDebuffView : VfxEntity
{
    private readonly Node _block;

    public IceDebuffView(Node node) : base(node)
    {
        // The block's origin is 0.40 below the centre (0.68 / 2 + 0.06) and the picture is raised
        // inside it, so scaling grows the ice from the feet and not from its middle.
        _block = node.Add(new Node("Block").At(0, -VfxArt.WarriorHeight / 2 - 0.06f));
        _block.Add(new SpriteView(new Node(), VfxArt.Picture("ice")).At(0, 0.46f));
        Emit(VfxArt.Particles("snowflake") with
        {
            Burst = 5,
            Rate = 2,
            Lifetime = (0.8f, 1.3f),
            Area = new(0.8f, 0.6f),
            Direction = (250, 290),
            Speed = (0.1f, 0.3f),
            Size = (0.1f, 0.17f),
            Spin = (-90, 90),
            SizeOverLife = VfxArt.Swell,
        }, y: 0.3f);
    }

    protected override void OnEnabled() => _block.Scaled(0.8f, 0.1f).TweenScale(0.85f, 0.25f).Eased(Ease.OutBack);
}
