/*
 * Moves one coin from its drop point to the counter, with its whole pose computed from its age.
 * The owner sets Position, then calls Init and Jump, and Update does the rest. On arrival the coin
 * reports its amount to the receiver and recycles itself, so the same object may later be launched
 * again.
 */
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Shell.Geometry;

namespace Wickerfell.Game.Battle.Coins;

/// <summary>A coin that hops out of the enemy, lies still for a moment, and flies to the counter.</summary>
public sealed class LootFlyingReward : FlyingReward, IUpdatable
{
    private const int NumJumps = 2;
    private const float ScaleDuration = 1;
    private const float JumpDuration = 1;
    private const float MoveDelay = 1;
    private const float MoveDuration = 0.5f;
    private const float PictureSize = 50 * Camera.UnitsPerPixel;

    private static readonly float[] DirectionAngles = [205, 230, 255];
    private static readonly FloatRange DirectionDeviation = new(-10, 10);
    private static readonly FloatRange JumpDistance = new(0.6f, 1.1f);
    private static readonly FloatRange JumpPower = new(0.3f, 0.6f);

    private ICoinCollectReceiver? _receiver;
    private Vector2 _dropPoint;
    private Vector2 _restPoint;
    private Vector2 _targetPoint;
    private float _jumpPower;
    private float _amount;
    private float _age;

    public LootFlyingReward(Node node) : base(node)
    {
        node.DrawAt(Depth.Loot);
        node.Add(Theme.Icon("icons/coin", PictureSize));
    }

    public void Init(float amount, Vector2 targetPoint, ICoinCollectReceiver receiver)
    {
        (_amount, _targetPoint, _receiver) = (amount, targetPoint, receiver);
        // Hidden until Update grows it, since a reused coin would otherwise appear at its old
        // size.
        Node.Scale = Vector2.Zero;
    }

    /// <summary>
    /// Resetting _age is vital for a reused coin: with the old age its flight would already be
    /// complete, and it would be collected at once.
    /// </summary>
    public void Jump()
    {
        var direction = MathX.Direction(Dice.Pick(DirectionAngles) + DirectionDeviation.RandomValueInRange);

        // Towards the middle of the field, so that a coin dropped near either edge stays in sight.
        direction.X *= Position.X < 0 ? -1 : 1;
        (_dropPoint, _restPoint) = (Position, Position + direction * JumpDistance.RandomValueInRange);
        (_jumpPower, _age) = (JumpPower.RandomValueInRange, 0);
    }

    public void Update()
    {
        _age += Time.Delta;
        var jump = MathX.Clamp01(_age / JumpDuration);
        // Stays 0 until the jump and the pause are over at 2 seconds, and reaches 1 at 2.5.
        var flight = MathX.Clamp01((_age - JumpDuration - MoveDelay) / MoveDuration);
        var hop = jump * NumJumps % 1;
        // The parabola peaks at exactly _jumpPower: at jump 0.25, hop is 0.5 and 4 * 0.5 * 0.5 is
        // 1. At jump 1 hop wraps to 0, so the coin rests on the ground.
        var onGround = Vector2.Lerp(_dropPoint, _restPoint, jump) + new Vector2(0, _jumpPower * 4 * hop * (1 - hop));
        Position = Vector2.Lerp(onGround, _targetPoint, flight);

        // One full turn for each hop, ending at a cosine of 1, so the coin lies face on.
        var spin = new Vector2(MathF.Cos(jump * NumJumps * MathF.Tau), 1);
        Node.Scale = spin * Ease.OutQuad.Apply(MathX.Clamp01(_age / ScaleDuration));
        if (flight >= 1)
        {
            _receiver?.OnCoinCollected(_amount);
            Recycle();
        }
    }
}
