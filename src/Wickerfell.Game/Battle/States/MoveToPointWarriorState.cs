using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.Monetization.Economy;

namespace Wickerfell.Game.Battle.States;

/// <summary>
/// Walks towards the destination along a wavering line: always for a point beside the middle of the way that is left.
/// </summary>
public sealed class MoveToPointWarriorState(UnitBase unit, IRandomService random) : WarriorStateBase(unit, "MoveToPoint")
{
    private const float MAX_PATH_DEVIATION = 0.5f;
    private const float DECISION_TIME_MIN = 5f;
    private const float DECISION_TIME_MAX = 10f;
    private const float MIN_DISTANCE_TO_DEVIATION_POINT = 0.5f;
    private const float NOISE_FREQUENCY = 1f;

    private Vector2 _currentTarget;
    private double _nextPathUpdateTime;

    public override void Enter()
    {
        Unit.Animator.PlayWalk();
        Unit.CalmDown();
        _nextPathUpdateTime = double.MinValue;
    }

    public override void GameUpdate(float deltaTime)
    {
        if (Time.Now >= _nextPathUpdateTime
            || Vector2.Distance(Unit.Position, _currentTarget) <= MIN_DISTANCE_TO_DEVIATION_POINT
            || !Unit.AMove.IsActuallyMoving)
        {
            _currentTarget = GetRandomizedPoint(Unit.Position, Unit.Destination);
            _nextPathUpdateTime = Time.Now + random.Next(DECISION_TIME_MIN, DECISION_TIME_MAX);
        }

        Unit.AMove.Move(_currentTarget);
    }

    private static Vector2 GetRandomizedPoint(Vector2 start, Vector2 end)
    {
        // The last stretch is walked straight; halving it for ever would leave the warrior pacing round its post.
        var way = end - start;
        if (way.Length() <= 2 * MIN_DISTANCE_TO_DEVIATION_POINT)
        {
            return end;
        }

        var noise = 2 * MathX.Noise((float)Time.Now * NOISE_FREQUENCY) - 1;
        var side = Vector2.Normalize(new Vector2(way.Y, -way.X));
        var point = start + way / 2 + side * noise * MAX_PATH_DEVIATION;
        var road = BattleFieldSettings.BattleFieldYRange;
        return point with { Y = Math.Clamp(point.Y, road.Min, road.Max) };
    }
}
