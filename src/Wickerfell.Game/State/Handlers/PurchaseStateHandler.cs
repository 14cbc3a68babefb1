/*
 * Passes store purchase ids to the saved purchase data and requests a save after each change.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IPurchaseStateHandler
{
    void AddPurchase(string id);
    void AddPendingPurchase(string id);
    void RemovePending(string id);
}

/// <summary>Records store purchases, pending and granted.</summary>
public sealed class PurchaseStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IPurchaseStateHandler
{
    /// <summary>
    /// Does not call RemovePending from here: granting a purchase and clearing its pending entry
    /// are separate operations with separate save requests.
    /// </summary>
    public void AddPurchase(string id) => Save(state => state.PurchaseDataState.AddPurchase(id));

    public void AddPendingPurchase(string id) => Save(state => state.PurchaseDataState.AddPending(id));

    public void RemovePending(string id) => Save(state => state.PurchaseDataState.RemovePending(id));
}
