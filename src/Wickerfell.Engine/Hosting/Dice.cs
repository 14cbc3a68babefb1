using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Hosting;

/// <summary>The current host's seeded random source.</summary>
public static class Dice
{
    private const int Steps = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => GameHost.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideCircle => MathX.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> if there is no room.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : GameHost.Current.Random.Next(min, max);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
