/*
 * Subscribes to the timeline, the race, the battle count and the daily tasks, and turns their
 * events into reports. Apart from the type of an opened unit, the events bring no data, so the
 * handlers read the saved state at the moment they run. Some reports are therefore worked out
 * backwards from the current number, and some are sent only when a counter stands at 1.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports battles, ages, timelines, warriors, the race and daily tasks.</summary>
public sealed class ProgressTracker(IUserContainer user, IDifficultyConfigRepository difficulty, IAnalyticsEventSender sender)
    : Tracker(user, sender)
{
    private static readonly Standing[] Position = [Standing.Timeline, Standing.Age, Standing.BattleIndex];

    public override void Initialize()
    {
        var (timeline, race, battles, tasks) = (Timeline, State.RaceState, State.BattleStatistics, State.DailyTasksState);
        Subscriptions.Add(h => timeline.NextBattleOpened += h, h => timeline.NextBattleOpened -= h, OnNextBattleOpened);
        Subscriptions.Add(h => timeline.LastBattleWon += h, h => timeline.LastBattleWon -= h, SendBattleCompleted);
        Subscriptions.Add(h => timeline.NextTimelineOpened += h, h => timeline.NextTimelineOpened -= h, OnTimelineOpened);
        Subscriptions.Add(h => timeline.NextAgeOpened += h, h => timeline.NextAgeOpened -= h, OnAgeOpened);
        Subscriptions.Add<UnitType>(h => timeline.OpenedUnit += h, h => timeline.OpenedUnit -= h, OnUnitOpened);
        Subscriptions.Add(h => race.Changed += h, h => race.Changed -= h, OnRaceChanged);
        Subscriptions.Add(
            h => battles.CompletedBattlesCountChanged += h, h => battles.CompletedBattlesCountChanged -= h, OnBattleEnded);
        Subscriptions.Add(h => tasks.TaskCompletedChanged += h, h => tasks.TaskCompletedChanged -= h, OnDailyTaskCompleted);
    }

    private void OnNextBattleOpened()
    {
        // Opening a battle also reports the one before it: with MaxBattle at 5, battle_completed
        // carries 4 and the user property becomes 5.
        SendBattleCompleted();
        Sender.SetUserData("battle", $"{Timeline.MaxBattle}");
    }

    private void SendBattleCompleted() => Send("battle_completed",
        new AnalyticsParameters().With(Timeline, Standing.Timeline, Standing.Age).Add("BattleID", Timeline.MaxBattle - 1));

    private void OnTimelineOpened()
    {
        Send("timeline_opened", [], Position);
        // The finished timeline is the one before the current: with TimelineNumber at 3, this
        // sends 2.
        Send("timeline_finished", new() { { "TimelineID", Timeline.TimelineNumber - 1 } }, Standing.Age, Standing.BattleIndex);
        // A difficulty of 1 is the base line, so 1 is shown as 0% and 1.25 as 25%.
        Sender.SetUserData("difficulty", $"{(difficulty.GetDifficultyValue(Timeline.TimelineNumber) - 1) * 100}%");
        Sender.SetUserData("timeline", $"{Timeline.TimelineNumber}");
    }

    private void OnAgeOpened()
    {
        Send("evolution_completed", Evolution());
        // A new age also reports the light unit as opened, by calling the handler directly and not
        // through the OpenedUnit event.
        OnUnitOpened(UnitType.Light);
        Sender.SetUserData("evolution", $"{Timeline.AgeNumber}");
    }

    private void OnUnitOpened(UnitType type) => Send("unit_opened", Evolution().Add("unit", (int)type));

    /// <summary>
    /// Built anew on each call, because OnUnitOpened goes on to add the unit to the result.
    /// </summary>
    private AnalyticsParameters Evolution() => new() { { "timeline№", Timeline.TimelineNumber }, { "age№", Timeline.AgeNumber } };

    private void OnRaceChanged()
    {
        var race = State.RaceState.CurrentRace.ToString();
        // A counter of 1 marks the first choice of a race, which has its own event; other values
        // are reported as a change, together with the standing.
        if (State.RaceState.Counter == 1)
        {
            Send("race_selected", new() { { "race", race } });
            return;
        }

        Send("race_changed", new AnalyticsParameters().With(Timeline, Standing.Timeline, Standing.Age).Add("Race", race));
        Sender.SetUserData("race", race);
    }

    private void OnBattleEnded()
    {
        // Every change of the count arrives here, but only a count of exactly 1 is acted on, which
        // ties these reports to the first completed battle.
        if (State.BattleStatistics.BattlesCompleted == 1)
        {
            Sender.CustomEvent($"first_build_{State.FirstBuildOutcome()}");
            Send("first_warrior_spawn", new() { { "value", State.FirstBuildOutcome() } });
            Send("timeline_opened", [], Position);
        }
    }

    private void OnDailyTaskCompleted()
    {
        var completed = State.DailyTasksState.CompletedTasks;
        // The number is how many tasks are complete and the id is the last in the collection:
        // after tasks 4, 9 and 2 it sends 3 and 2. An empty collection gives the default value and
        // does not throw.
        Send("daily_task_completed", new() { { "Task №", completed.Count }, { "Task Id", $"{completed.LastOrDefault()}" } },
            Position);
    }
}
