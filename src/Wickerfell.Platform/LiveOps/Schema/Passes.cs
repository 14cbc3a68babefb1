namespace Wickerfell.Platform.LiveOps.Schema;

public sealed class BattlePassB : ConcreteBaseEvent
{
    public IReadOnlyList<BattlePassPoint> Points { get; init; } = [];

    public IAPItems? IAP { get; init; }

    /// <summary>The start of the first cycle, UTC.</summary>
    public DateTime StartTime { get; init; }

    /// <summary>The length of one cycle, in seconds.</summary>
    public int EventDuration { get; init; }
}

public sealed class RiviDediB : ConcreteBaseEvent
{
    public IReadOnlyList<GemsFundPoint> Points { get; init; } = [];

    public IAPItems? IAP { get; init; }

    /// <summary>The range of progress within which a player who started before the feature still gets it.</summary>
    public IReadOnlyList<UserProgressComponent> RangeOpenFeature { get; init; } = [];

    public string Name { get; init; } = "";
}

public class BattlePassPoint : LiveOpsRecord
{
    public int Scores { get; init; }

    public IReadOnlyList<ItemWithAmount> FreeReward { get; init; } = [];

    public IReadOnlyList<ItemWithAmount> PremiumReward { get; init; } = [];
}

/// <summary>A level that opens at a timeline and age, both counted from 1.</summary>
public sealed class GemsFundPoint : BattlePassPoint
{
    public int Timeline { get; init; }

    public int Age { get; init; }
}

public sealed class BattlePassAdditional : LiveOpsRecord
{
    public int PointsMainBattle { get; init; }

    public int PointsDungeonsBattle { get; init; }
}
