using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>
/// The warning on the ground under a meteor, which drives it. At scale 1 it is a disc one and a half units across.
/// </summary>
public sealed class Shadow : VfxEntity
{
    private readonly Node _disc;

    public Shadow(Node node) : base(node)
    {
        node.DrawAt(Depth.Ground);
        _disc = node.Add(new Node("Disc").At(0, -UnitBase.FootDrop));
        _disc.Add(new SpriteView(new Node(), VfxArt.Picture("shadow")).Scaled(2.7f));
    }

    public Vector2 Scale
    {
        get => _disc.Scale;
        set => _disc.Scale = value;
    }
}
