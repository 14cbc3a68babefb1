/*
 * Pairs the counter of one free gem pack with a container that holds such counters by pack id. The
 * explicit IGemsPackCounter members forward to the pack's own properties and event, so shared code
 * and code for this kind see the same state.
 */
namespace Wickerfell.Game.State.Purchases;

public interface IFreeGemsPackStateReadonly
{
    event Action<int, int>? FreeGemsPackCountChanged;

    int FreeGemPackCount { get; }
    DateTime LastFreeGemPackDay { get; }
}

/// <summary>How many more times one free gem pack can be taken.</summary>
public sealed class FreeGemsPackState : IFreeGemsPackStateReadonly, IGemsPackCounter
{
    /// <summary>Carries the pack's id and its new count.</summary>
    public event Action<int, int>? FreeGemsPackCountChanged;

    public int Id { get; set; }
    public int FreeGemPackCount { get; set; }
    public DateTime LastFreeGemPackDay { get; set; }

    event Action<int, int>? IGemsPackCounter.CountChanged
    {
        add => FreeGemsPackCountChanged += value;
        remove => FreeGemsPackCountChanged -= value;
    }

    int IGemsPackCounter.Count => FreeGemPackCount;

    DateTime IGemsPackCounter.LastUse => LastFreeGemPackDay;

    /// <summary>
    /// Stamps the time whether the delta adds or takes away. The count is not clamped: 1 with a
    /// delta of -1 becomes 0, and the event carries the id and 0.
    /// </summary>
    public void ChangeAdGemPackCount(int delta, DateTime time)
    {
        LastFreeGemPackDay = time;
        FreeGemPackCount += delta;
        FreeGemsPackCountChanged?.Invoke(Id, FreeGemPackCount);
    }
}

public interface IFreeGemsPackContainer : IGemsPackContainer<FreeGemsPackState>
{
    IReadOnlyDictionary<int, FreeGemsPackState> FreeGemsPacks { get; }
}

public sealed class FreeGemsPackContainer : GemsPackContainer<FreeGemsPackState>, IFreeGemsPackContainer
{
    /// <summary>
    /// Setting it copies the entries, so packs added to the source dictionary later do not appear
    /// here.
    /// </summary>
    public IReadOnlyDictionary<int, FreeGemsPackState> FreeGemsPacks { get => Packs; init => Packs = new(value); }
}
