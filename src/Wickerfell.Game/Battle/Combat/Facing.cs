namespace Wickerfell.Game.Battle.Combat;

/// <summary>Warriors are drawn looking right, and mirrored to look left.</summary>
public static class Facing
{
    private const float DeadZone = 0.05f;

    /// <summary>A point almost straight above or below leaves the warrior as it is, so that it does not flicker.</summary>
    public static void RotateToTarget(this Node warrior, Vector2 point)
    {
        var ahead = point.X - warrior.Position.X;
        if (MathF.Abs(ahead) > DeadZone)
        {
            warrior.Scale = new(MathF.Sign(ahead), 1);
        }
    }
}
