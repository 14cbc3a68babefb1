/*
 * Finds a free gem pack by id and moves its count up by the given number or down by one, then asks
 * for a save.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IFreeGemsPackStateHandler
{
    void RecoverFreeGemsPack(int id, int packsToAdd, DateTime time);
    void SpendFreeGemsPack(int id, DateTime time);
}

/// <summary>Spends and recovers free gem packs.</summary>
public sealed class FreeGemsPackStateHandler(IUserContainer userContainer)
    : StateHandler(userContainer), IFreeGemsPackStateHandler
{
    public void RecoverFreeGemsPack(int id, int packsToAdd, DateTime time) => ChangeFreeGemsPack(id, packsToAdd, time);

    public void SpendFreeGemsPack(int id, DateTime time) => ChangeFreeGemsPack(id, -1, time);

    /// <summary>
    /// When the id is not in the container, the null-conditional call does nothing, yet Save still
    /// sends its request.
    /// </summary>
    private void ChangeFreeGemsPack(int id, int delta, DateTime time) =>
        Save(state => state.FreeGemsPackContainer.FreeGemsPacks.GetValueOrDefault(id)?.ChangeAdGemPackCount(delta, time));
}
