/*
 * Changes the count of one gem pack, found by id, and asks for a save; spending is a change of -1.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IAdsGemsPackStateHandler
{
    void RecoverAdsGemsPack(int id, int packsToAdd, DateTime time);
    void SpendAdsGemsPack(int id, DateTime time);
}

/// <summary>Spends and recovers gem packs paid for by adverts.</summary>
public sealed class AdsGemsPackStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IAdsGemsPackStateHandler
{
    public void RecoverAdsGemsPack(int id, int packsToAdd, DateTime time) => ChangeAdsGemsPack(id, packsToAdd, time);

    public void SpendAdsGemsPack(int id, DateTime time) => ChangeAdsGemsPack(id, -1, time);

    /// <summary>
    /// An id without a pack changes nothing, because the lookup yields null and the call is
    /// skipped; the save is requested all the same.
    /// </summary>
    private void ChangeAdsGemsPack(int id, int delta, DateTime time) =>
        Save(state => state.AdsGemsPackContainer.AdsGemsPacks.GetValueOrDefault(id)?.ChangeAdGemPackCount(delta, time));
}
