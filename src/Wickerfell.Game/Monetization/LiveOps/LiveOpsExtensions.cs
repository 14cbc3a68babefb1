using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Monetization.LiveOps;

public static class LiveOpsExtensions
{
    /// <summary>The number of whole cycles between the start and a time, all in one unit; -1 at the very start.</summary>
    public static int FindTheClosestCycle(ulong time, int repeat, ulong start) =>
        repeat == 0 ? 0 : time == start ? -1 : unchecked((int)(time - start)) / repeat;

    public static bool ParsePassTypeToBool(this PassType passType) => passType switch
    {
        PassType.Pass => true,
        PassType.Fail => false,
        PassType.Delayed => throw new InvalidOperationException("Delayed cannot be converted to bool."),
        _ => throw new ArgumentOutOfRangeException(nameof(passType), passType, null),
    };
}
