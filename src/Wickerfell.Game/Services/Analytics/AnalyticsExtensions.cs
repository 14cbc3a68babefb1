using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics;

/// <summary>The ways in which an event can say where the player stands. Each event has its own choice and order.</summary>
public enum Standing
{
    Timeline,
    Age,

    /// <summary>The furthest open battle, counted from 0.</summary>
    BattleIndex,

    /// <summary>The furthest open battle, counted from 1. It goes under the same key as the index.</summary>
    BattleNumber,
    Level,
}

public static class AnalyticsExtensions
{
    private const int BuildTutorialStep = 2;

    public static AnalyticsParameters With(
        this AnalyticsParameters parameters, ITimelineStateReadonly timeline, params IEnumerable<Standing> values) =>
        values.Aggregate(parameters, (all, value) => value switch
        {
            Standing.Timeline => all.Add("TimelineID", timeline.TimelineNumber),
            Standing.Age => all.Add("AgeID", timeline.AgeNumber),
            Standing.BattleIndex => all.Add("BattleID", timeline.MaxBattle),
            Standing.BattleNumber => all.Add("BattleID", timeline.BattleNumber),
            _ => all.Add("Level", timeline.Level),
        });

    /// <summary>Whether the player has built a warrior when the tutorial asked, in the reports' words.</summary>
    public static string FirstBuildOutcome(this UserAccountState state) =>
        state.TutorialState.CompletedSteps.Contains(BuildTutorialStep) ? "success" : "failed";
}
