/*
 * Leaves a faint mark under a dead warrior and fades it out over twenty seconds of battle, with a
 * picture picked anew at each use.
 */
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Units;

namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>The mark that a death leaves on the road, fading slowly.</summary>
public sealed class UnitBlot : TimedVfx
{
    public const float StartAlpha = 76f / 255;

    private readonly Sprite[] _sprites = [VfxArt.Picture("blot-1"), VfxArt.Picture("blot-2"), VfxArt.Picture("blot-3")];
    private readonly SpriteView _view;

    public UnitBlot(Node node) : base(node, Depth.Ground) => _view = Show("blot-1", 0, -UnitBase.FootDrop).Scaled(0.75f);

    protected override float Duration => 20;

    public override void Initialize(Vector2 position)
    {
        base.Initialize(position);
        _view.Sprite = Dice.Pick(_sprites);
        // A pooled blot comes back almost invisible from its last fade.
        _view.Alpha = StartAlpha;
    }

    public override bool GameUpdate(float deltaTime)
    {
        var isAlive = base.GameUpdate(deltaTime);
        // Life has just been advanced by the base call. After 10 of the 20 seconds it is 0.5, and
        // the alpha is half of StartAlpha, about 0.15.
        _view.Alpha = MathX.Lerp(StartAlpha, 0, Life);
        return isAlive;
    }
}
