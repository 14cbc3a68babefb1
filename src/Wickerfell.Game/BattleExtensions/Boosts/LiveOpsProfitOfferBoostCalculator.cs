/*
 * Multiplies the coin factors of the active profit offers into the shop's boost. It does so once
 * at main initialization, then at each change of the purchase record and at each start of a
 * battle.
 */
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>Keeps the shop's coin boost in step with the bought profit offers.</summary>
public sealed class LiveOpsProfitOfferBoostCalculator : IStartGameListener, IDisposable
{
    private const float MIN_BOOST_VALUE = 1;

    private readonly Subscriptions _subscriptions = new();
    private readonly BoostContainer _boosts;
    private readonly IUserContainer _user;
    private readonly IIAPService _purchases;

    public LiveOpsProfitOfferBoostCalculator(
        BoostContainer boosts, IUserContainer user, IGameInitializer initializer, IIAPService purchases)
    {
        _boosts = boosts;
        _user = user;
        _purchases = purchases;
        _subscriptions.Add(h => initializer.OnMainInitialization += h, h => initializer.OnMainInitialization -= h, Init);
    }

    // The store may list an offer only after start-up, so every battle counts afresh.
    public void OnStartBattle() => UpdateBoost();

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// The purchase record is read here and not in the constructor, so it is not touched before
    /// main initialization.
    /// </summary>
    private void Init()
    {
        var record = _user.State.PurchaseDataState;
        _subscriptions.Add(h => record.Changed += h, h => record.Changed -= h, UpdateBoost);
        UpdateBoost();
    }

    /// <summary>
    /// Counted from the whole list each time, so an offer that is no longer active drops out. Two
    /// active offers of 2 and 1.5 give 3; with none the result is 1, which leaves the total as it
    /// was.
    /// </summary>
    private void UpdateBoost() => _boosts.ChangeBoost(
        BoostSource.Shop,
        BoostType.CoinsGained,
        _purchases.ProfitOfferContainer.GetAll().Where(offer => offer.IsActive)
            .Aggregate(MIN_BOOST_VALUE, (product, offer) => product * offer.GetCoinBoostFactor()));
}
