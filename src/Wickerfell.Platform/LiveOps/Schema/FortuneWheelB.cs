/*
 * Describes the content of a wheel event: the kinds of spin with their limits, and the slots with
 * their weights and rewards. The records hold data only. Their lists start empty, not null, so an
 * omitted one can still be enumerated.
 */
namespace Wickerfell.Platform.LiveOps.Schema;

public sealed class FortuneWheelB : ConcreteBaseEvent
{
    public IReadOnlyList<SpinData> SpinsData { get; init; } = [];

    public IReadOnlyList<FortuneSlot> Slots { get; init; } = [];
}

public sealed class SpinData : LiveOpsRecord
{
    public SpinType SpinType { get; init; }

    public int MaxCountPerDay { get; init; }

    public int RecoverTimeMinutes { get; init; }
}

public sealed class FortuneSlot : LiveOpsRecord
{
    /// <summary>
    /// Null when the content gives the slot no formula.
    /// </summary>
    public FortuneCoinFormulas? CoinFormula { get; init; }

    /// <summary>The slot's weight in the draw.</summary>
    public int DropChance { get; init; }

    public int SlotID { get; init; }

    public IReadOnlyList<ItemWithAmount> Reward { get; init; } = [];
}

public sealed class FortuneCoinFormulas : LiveOpsRecord
{
    public IReadOnlyList<FormulaEvolutinA_B> Formulas { get; init; } = [];
}

public sealed class FormulaEvolutinA_B : LiveOpsRecord
{
    public float ValueA { get; init; }

    public float ValueB { get; init; }
}
