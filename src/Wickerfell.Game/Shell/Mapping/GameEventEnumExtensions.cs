/*
 * Converts live-operations enumerations by casting the number, so members match by value and not
 * by name, and then lets Known check that the game defines the result.
 */
using Wickerfell.Game.State.Events;
using Wickerfell.Platform.LiveOps.Schema;

namespace Wickerfell.Game.Shell.Mapping;

/// <summary>The live-operations enumerations as the game's own. A value the game does not know gets a harmless one.</summary>
public static class GameEventEnumExtensions
{
    public static GameEventType ToLocal(this GameEventTypeB type) => Known((GameEventType)type, GameEventType.None);

    public static DailyQuestTaskType ToLocal(this DailyQuestTaskTypeB type) =>
        Known((DailyQuestTaskType)type, DailyQuestTaskType.None);

    public static GameEventPanelType ToLocal(this GameEventPanelTypeB type) =>
        Known((GameEventPanelType)type, GameEventPanelType.Right);

    public static ShowcaseCondition ToLocal(this ShowcaseConditionB condition) =>
        Known((ShowcaseCondition)condition, ShowcaseCondition.Never);

    public static GameEventSlotType ToLocal(this GameEventSlotTypeB type) =>
        Known((GameEventSlotType)type, GameEventSlotType.Slot1);

    /// <summary>
    /// Enum.IsDefined accepts only a value with a member of its own, so an undefined number, or
    /// flags combined without a named member, yields the fallback.
    /// </summary>
    private static T Known<T>(T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;
}
