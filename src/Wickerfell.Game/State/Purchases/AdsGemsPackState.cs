/*
 * Pairs the counter of one gem pack with a container that holds such counters by pack id. Code
 * that knows only IGemsPackCounter reads the same values and joins the same event through the
 * explicit members.
 */
namespace Wickerfell.Game.State.Purchases;

public interface IAdsGemsPackStateReadonly
{
    DateTime LastAdsGemPackDay { get; }
    int AdsGemPackCount { get; }
}

/// <summary>How many more times one gem pack can be had for an advert.</summary>
public sealed class AdsGemsPackState : IAdsGemsPackStateReadonly, IGemsPackCounter
{
    /// <summary>Carries the pack's id and its new count.</summary>
    public event Action<int, int>? AdsGemsPackCountChanged;

    public int Id { get; set; }
    public int AdsGemPackCount { get; set; }
    public DateTime LastAdsGemPackDay { get; set; }

    event Action<int, int>? IGemsPackCounter.CountChanged
    {
        add => AdsGemsPackCountChanged += value;
        remove => AdsGemsPackCountChanged -= value;
    }

    int IGemsPackCounter.Count => AdsGemPackCount;

    DateTime IGemsPackCounter.LastUse => LastAdsGemPackDay;

    /// <summary>
    /// The delta is signed and the sum is not clamped: a count of 3 with -1 becomes 2. Time and
    /// count are both stored before listeners hear of it.
    /// </summary>
    public void ChangeAdGemPackCount(int delta, DateTime time)
    {
        LastAdsGemPackDay = time;
        AdsGemPackCount += delta;
        AdsGemsPackCountChanged?.Invoke(Id, AdsGemPackCount);
    }
}

public interface IAdsGemsPackContainer : IGemsPackContainer<AdsGemsPackState>
{
    IReadOnlyDictionary<int, AdsGemsPackState> AdsGemsPacks { get; }
}

public sealed class AdsGemsPackContainer : GemsPackContainer<AdsGemsPackState>, IAdsGemsPackContainer
{
    /// <summary>
    /// Setting it copies the entries into a new dictionary, but the pack objects stay shared with
    /// the source.
    /// </summary>
    public IReadOnlyDictionary<int, AdsGemsPackState> AdsGemsPacks { get => Packs; init => Packs = new(value); }
}
