using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Bases;

public sealed partial class Base
{
    /// <summary>Towards the back of the road, so that warriors pass in front.</summary>
    public const float FootY = -0.2f;

    private const float Height = 2.05f;

    /// <summary>
    /// The body stands half off the screen, and takes up the whole height of the road. It reaches no further into the field
    /// than the line where the warriors that come out of it stop, or a shot at one of them would strike the base instead.
    /// </summary>
    private static readonly Shape BodyShape = Shape.Box(2 * BattleFieldSettings.BASE_COLLIDER_SIZE_X, 2.2f);

    private static readonly Vector2 HealthBarSize = new(176, 36);

    private readonly string _key;
    private readonly SpriteView _picture;
    private readonly Collider _bodyCollider;
    private readonly BaseDestructionAnimator _animator;
    private readonly DamageFlashEffect _damageFlash;

    public Base(Node node, string key) : base(node)
    {
        _key = key;
        node.DrawAt(Depth.Bases);
        var shadow =
            node.Add(new SpriteView(new Node("Shadow"), Art.Sprite("effects/shadow")).At(0.15f, FootY).Scaled(3.2f, 0.7f));

        // The mask's lower edge is the line that the base sinks behind.
        var ground = node.Add(new Node("Ground").Sized(3, 3).At(0, FootY + 1.45f));
        var body = ground.Add(new Node("Body").At(0, -1.45f));
        _picture = new SpriteView(body);
        _animator = new BaseDestructionAnimator(body, shadow.Node, new Mask(ground) { Enabled = false }, Height + 0.2f);

        _bodyCollider = new Collider(node, BodyShape);
        var bar = new HealthBar(new Node("HealthBar"), HealthBarSize, showsNumber: true);
        Health = new Health(node.Add(bar.At(0.47f, FootY + Height + 0.04f)), _bodyCollider);
        _damageFlash = new DamageFlashEffect(Health, _picture, strength: 0.4f);
    }

    public Health Health { get; }

    /// <summary>Paints the base in the colours of the race that holds it.</summary>
    public void FlyColours(Race race) => _picture.Sprite = Art.Sprite($"{_key}/{race.ToSkin()}");
}
