using Wickerfell.Game.State.Progress;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Shell.Mapping;

public static class UserProgressExtensions
{
    /// <summary>Whether a place in the campaign still lies below the threshold.</summary>
    /// <param name="info">The part of the threshold that decides, for the player: "AGE 3".</param>
    public static bool CheckThreshold(
        this UserProgress threshold, int timelineNumber, int ageNumber, int battleNumber, out string info)
    {
        (var isBelow, info) = (timelineNumber - threshold.TimelineNumber, ageNumber - threshold.AgeNumber) switch
        {
            ( < 0, _) => (true, $"TIMELINE {threshold.TimelineNumber}"),
            (0, < 0) => (true, $"AGE {threshold.AgeNumber}"),
            (0, 0) => (battleNumber < threshold.MaxBattleNumber, $"BATTLE {threshold.MaxBattleNumber}"),
            _ => (false, ""),
        };
        return isBelow;
    }
}

public static class UserProgressComponentExtensions
{
    /// <summary>An event without a threshold is open from the very start.</summary>
    public static UserProgress ToLocal(this UserProgressComponent? progress) =>
        progress is null ? default : new UserProgress(progress.Timeline, progress.Age, progress.MaxBattle);
}
