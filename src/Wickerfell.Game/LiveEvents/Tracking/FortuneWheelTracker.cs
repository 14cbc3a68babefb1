/*
 * Sends analytics events for a fortune wheel: the start and opening through the base class, and
 * one report for each spent spin. A spin report adds the player's dungeon position to the place in
 * the timeline.
 */
using Wickerfell.Game.LiveEvents.FortuneWheel;
using Wickerfell.Game.Services.Analytics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Tracking;

/// <summary>Reports a fortune wheel: its start and every spin.</summary>
public sealed class FortuneWheelTracker(
    FortuneWheelEvent model, IUserContainer userContainer, IMyLogger logger, IAnalyticsEventSender sender)
    : EventTracker<FortuneWheelEvent>(model, "FortuneWheel", userContainer, logger, sender)
{
    private const int LevelsInDungeonTimeline = 10;

    /// <summary>
    /// Splits the first dungeon's level into blocks of ten, both parts counted from 1. Level 10
    /// gives timeline 1, battle 10, and level 11 gives timeline 2, battle 1. Without any dungeon
    /// all three values are 0.
    /// </summary>
    private (string, object)[] DungeonPosition => State.DungeonsSavegame.Dungeons is [{ Level: var level }, ..]
        ?
        [
            ("DungeonTimeline", (level - 1) / LevelsInDungeonTimeline + 1),
            ("DungeonBattle", (level - 1) % LevelsInDungeonTimeline + 1),
            ("DungeonLevel", level),
        ]
        : [("DungeonTimeline", 0), ("DungeonLevel", 0), ("DungeonBattle", 0)];

    protected override void Subscribe() =>
        Subscriptions.Add<FortuneType>(h => Event.OnSpentSpinType += h, h => Event.OnSpentSpinType -= h, TrackSpentSpin);

    // The trailing blank is part of the name that the dashboards know.
    protected override void TrackStarted() =>
        SendEvent("fortune_wheel_started ", [("ID", Event.Id), ("Document", Event.GetDocumentStr()), .. Position]);

    protected override void TrackOpened() => SendEvent("fortune_wheel_opened");

    private void TrackSpentSpin(FortuneType type) => SendEvent("fortune_wheel_spinned",
    [
        ("SpinType", type), ("TimelineID", $"{TimelineState.TimelineNumber}"), ("AgeID", $"{TimelineState.AgeNumber}"),
        ("BattleID", $"{TimelineState.MaxBattle}"), .. DungeonPosition,
    ]);
}
