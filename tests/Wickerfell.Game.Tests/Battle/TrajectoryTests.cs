/*
 * Checks the shape of ballistic and high-arc shots to the left and right, on targets level with,
 * above and below the start.
 */
using Wickerfell.Game.Battle.Projectiles;

namespace Wickerfell.Game.Tests.Battle;

public sealed class TrajectoryTests
{
    [Theory]
    [InlineData(TrajectoryType.Ballistic, 2, 0)]
    [InlineData(TrajectoryType.Ballistic, -2, 0.5f)]
    [InlineData(TrajectoryType.HighArc, 2, -1)]
    [InlineData(TrajectoryType.HighArc, -2, 1)]
    public void A_shot_in_either_direction_arcs_above_the_line_of_fire_and_ends_on_its_target(
        TrajectoryType type, float x, float y)
    {
        var (trajectory, target) = (TrajectoryCalculator.For(type), new Vector2(x, y));
        trajectory.UpdateTrajectory(Vector2.Zero, target, warp: 0.3f);

        Assert.Equal(target, trajectory.GetPoint(1));
        // The straight line is at y / 2 halfway, so the arc must rise above it there by more than
        // the warp.
        Assert.True(trajectory.GetPoint(0.5f).Y > y / 2 + 0.3f);
        Assert.Equal(MathF.Sign(x), MathF.Sign(trajectory.GetTangent(0).X));
        Assert.InRange(trajectory.GetTrajectoryLength() / target.Length(), 1.05f, 1.8f);
    }
}
