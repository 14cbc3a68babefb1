namespace Wickerfell.Game.State.Purchases;

/// <summary>
/// One saved gem pack counter, whichever kind of pack it counts. Each kind implements it explicitly, so that the save
/// keeps the kind's own keys and gains none.
/// </summary>
public interface IGemsPackCounter
{
    /// <summary>Carries the pack's id and its new count.</summary>
    event Action<int, int>? CountChanged;

    int Id { get; }
    int Count { get; }
    DateTime LastUse { get; }
}
