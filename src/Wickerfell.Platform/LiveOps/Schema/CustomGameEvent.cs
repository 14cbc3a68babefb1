namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>The definition of a live event: where it is shown, and its type-specific part.</summary>
public sealed class CustomGameEvent : LiveOpsRecord
{
    public string Name { get; init; } = "";

    /// <summary>Seconds.</summary>
    public int Duration { get; init; }

    public ConcreteBaseEvent? ConcreteEventBase { get; init; }

    public int SortOrder { get; init; }

    public GameEventPanelTypeB GameEventPanel { get; init; }

    public GameEventSlotTypeB GameEventSlotType { get; init; }

    public int ShowOrder { get; init; }

    public ShowcaseConditionB ShowcaseCondition { get; init; }
}

public abstract class ConcreteBaseEvent : LiveOpsRecord
{
    /// <summary>The progress from which the event is unlocked.</summary>
    public UserProgressComponent? Threshold { get; init; }

    public GameEventTypeB GameEventType { get; init; }
}

public sealed class UserProgressComponent : LiveOpsRecord
{
    public int Timeline { get; init; }

    public int Age { get; init; }

    public int MaxBattle { get; init; }
}

/// <summary>An entry of the calendar: an event that is running.</summary>
public sealed class ActiveEvent : LiveOpsRecord
{
    public CustomGameEvent? GameEvent { get; init; }

    /// <summary>Unix seconds.</summary>
    public long StartTime { get; init; }
}
