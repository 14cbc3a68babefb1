/*
 * Plays purchases through a running test game and checks what the account holds afterwards. A test
 * starts a game from a prepared save, buys either by tapping a shop row and answering the store or
 * through Purchase with a product id, then often restarts or kills the game. Balances, pending
 * records and bought records are read only after that. A kill is preceded by a Flush, so the state
 * under test is on disk before the run ends.
 */
using Newtonsoft.Json;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Storage;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Monetization;

public sealed class PurchaseTests
{
    /// <summary>
    /// What one gems1 purchase pays. Starting from zero gems, a balance of 200 means one grant and
    /// 400 would mean two.
    /// </summary>
    private const double SmallBundle = 200;

    /// <summary>
    /// Adding delegates makes one that runs its parts in order on the same state, so a later part
    /// can override what an earlier one set.
    /// </summary>
    private static readonly Action<UserAccountState> NoGems = Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0);
    private static readonly Action<UserAccountState> EventsOpen = Saves.SecondTimeline + Saves.At(2, 2);

    [Fact]
    public void Gems_are_paid_once_for_Buy_and_never_for_Cancel()
    {
        using var game = TestGame.Start(NoGems);
        game.OpenShop().TapRow("GemsBundle").AnswerStore("Cancel");
        Assert.Equal(0, game.Balance(CurrencyType.Gems));

        game.TapRow("GemsBundle").AnswerStore();
        // Writes the paid gems to disk before the kill; the balance asserted below therefore comes
        // from the save and from whatever opening the shop adds to it.
        game.Get<IUserStateCommunicator>().Flush();
        game.KillAndRestart().OpenShop();

        Assert.Equal(SmallBundle, game.Balance(CurrencyType.Gems));
        Assert.Single(game.Platform.LiveOps.Entries, entry => entry.Name == "payment");
    }

    /// <summary>
    /// Saves and rereads the file at every change the purchase makes, as if the game had died at
    /// that moment. The allowed history is nothing yet, then a pending record without gems, then
    /// 200 gems without a record. A save with both, (1, 200), would add a fourth pair and fail.
    /// </summary>
    [Fact]
    public void No_save_ever_holds_both_a_grant_and_its_pending_record_or_neither()
    {
        using var game = TestGame.Start(NoGems + (state => state.PurchaseDataState.Restore()));
        List<(int Pending, double Gems)> onDisk = [];
        game.State.PurchaseDataState.Changed += Look;
        game.Get<CurrencyBank>().GetCell(CurrencyType.Gems).OnStateChanged += Look;
        game.Get<IIAPService>().Purchased += _ => Look();

        game.Purchase("gems1");

        // Several handlers fire for one change and record the same pair again, so Distinct reduces
        // the list to the different states in the order they were first seen.
        Assert.Equal([(0, 0), (1, 0), (0, SmallBundle)], onDisk.Distinct());

        void Look()
        {
            // Without this the file could lag behind the state in memory, and the pair would
            // describe an earlier moment.
            game.Get<IUserStateCommunicator>().Flush();
            var file = Path.Combine(game.Folder, "game_saves", LocalUserStateCommunicator.FileName);
            // Json.NET by default adds to a collection that a constructor has already filled. That
            // could leave two Gems cells and make Single below throw, so collections are replaced
            // instead.
            var saved = JsonConvert.DeserializeObject<UserAccountState>(File.ReadAllText(file),
                new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace })!;
            var gems = saved.Currencies.Cells.Single(cell => cell.Type == CurrencyType.Gems);
            onDisk.Add((saved.PurchaseDataState.PendingIAPs.Count, gems.Amount));
        }
    }

    [Fact]
    public void A_purchase_left_pending_is_granted_at_the_next_shop_opening_only()
    {
        using var game = TestGame.Start(NoGems + (state => state.PurchaseDataState.AddPending("gems1")));
        // The first opening settles the pending record. The second, after a restart, must find
        // nothing left to grant, or the balance would be 400.
        game.OpenShop().Restart().OpenShop();

        Assert.Equal(SmallBundle, game.Balance(CurrencyType.Gems));
        Assert.Empty(game.State.PurchaseDataState.PendingIAPs);
    }

    [Fact]
    public void A_purchase_whose_event_ended_behind_the_dialog_stays_pending()
    {
        using var game = TestGame.Start(EventsOpen);
        var liveOps = game.Platform.LiveOps;
        // Started through the service and left unanswered, so the event can be ended while the
        // store's dialog is still open.
        game.Get<IIAPService>().StartPurchase("battle_pass");
        liveOps.Deactivate(liveOps.ActiveEvents.Single(active => active.GameEvent?.ConcreteEventBase is BattlePassB));

        // Time passes between the end of the event and the store's answer, so the answer arrives
        // when the pass has no active event to belong to.
        game.Run(2.5).AnswerStore();

        Assert.Equal("battle_pass", Assert.Single(game.State.PurchaseDataState.PendingIAPs).IAPId);
        Assert.Empty(game.State.PurchaseDataState.BoughtIAPs);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_profit_offer_pays_once_and_multiplies_coins_after_a_restart_without_the_shop(float storeDelay)
    {
        using var game = TestGame.Start(NoGems);
        game.OpenShop().TapRow("ProfitOffer").AnswerStore().RunUntil(() => game.Shows("ProfitOffer/Active"));

        // Set before Restart, because the setup is applied to the platform of the next run. The
        // delay covers a store that answers at once and one that is a second late.
        game.Setup = new() { Platform = platform => platform.Store.Delay = storeDelay };
        game.Restart().Run(storeDelay).StartBattle();

        // A second payment after the restart would make this 1000.
        Assert.Equal(500, game.Balance(CurrencyType.Gems));
        Assert.Equal(2, game.Get<BoostContainer>().GetTotal(BoostType.CoinsGained));
    }

    [Fact]
    public void Restoring_grants_a_profit_offer_once_to_a_new_save()
    {
        using var game = TestGame.Start(NoGems);
        // The save is overwritten between the two runs, so the account has forgotten the offer and
        // only the store can still know of it.
        game.Purchase("profit1").Restart(meanwhile: _ => Saves.Write(NoGems));

        game.Tap("Settings").Tap("Restore/Open").Run(0.5);
        // Asks for the restore once more, directly; the gems must stay at 500 and the boost at 2.
        game.Get<IIAPService>().RestorePurchasesAndroid();

        Assert.Equal(500, game.Balance(CurrencyType.Gems));
        Assert.Equal(2, game.Get<BoostContainer>().GetTotal(BoostType.CoinsGained));
    }

    [Theory]
    [InlineData("battle_pass", GameEventType.BattlePass)]
    [InlineData("rivi_dedi", GameEventType.RiviDedi)]
    public void A_pass_stays_bought_after_a_kill(string productId, GameEventType type)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        game.Purchase(productId).Get<IUserStateCommunicator>().Flush();
        game.KillAndRestart();

        // A pass is recorded as bought in the savegame of its own event, not in the account's
        // general purchase state, which only has to end with nothing pending.
        var pass = game.State.EventsSavegame.ActiveEvents.Single(saved => saved.EventType == type);
        Assert.Equal(productId, Assert.Single(pass.PurchaseData.BoughtIAPs).IAPId);
        Assert.Empty(game.State.PurchaseDataState.PendingIAPs);
    }

    /// <summary>
    /// Right after the purchase one reward has been delivered and the rest are owed. The cases let
    /// the owed ones arrive by waiting, by buying again, or in the next run after a quit or a kill.
    /// </summary>
    [Theory]
    [InlineData("wait", 1)]
    [InlineData("buy again", 2)]
    [InlineData("quit", 1)]
    [InlineData("kill", 1)]
    public void Every_reward_of_a_classic_offer_arrives_once(string next, int purchases)
    {
        using var game = TestGame.Start(EventsOpen);
        var rewards = game.State.EventsSavegame.ActiveEvents.Single(saved => saved.EventType == GameEventType.ClassicOffer)
            .ClassicOfferSavegame!.RewardsCollection.CycleRewards;
        // ToList reads the amounts now; a lazy query would read them after the purchase and
        // compare them with themselves.
        var before = rewards.Select(Held).ToList();

        game.Purchase("classic_offer").Get<IUserStateCommunicator>().Flush();
        Assert.Equal(rewards.Count - 1, game.State.PurchaseDataState.OwedRewards.Count);
        _ = next switch
        {
            "buy again" => game.Purchase("classic_offer").Run(2),
            "quit" => game.Restart(),
            "kill" => game.KillAndRestart(),
            _ => game.Run(2),
        };

        // Each reward is checked against its own counter, so this sum holds only while no two
        // rewards of the offer feed the same one.
        Assert.Equal(rewards.Select((reward, i) => before[i] + purchases * reward.Amount), rewards.Select(Held));

        // Reads through game on each call, so after a restart it sees the new run's state. Any
        // item that is neither money nor a key is counted as card summoning progress.
        double Held(RewardItem reward) => game.Get<IItemProvider>().GetItem(reward.Id) switch
        {
            MoneyItemLocal money => game.Balance(money.CurrencyType),
            KeyItemLocal => game.State.DungeonsSavegame.Dungeons[0].KeysCount,
            _ => game.State.CardsCollectionState.CardsSummoningProgressCount,
        };
    }

    [Fact]
    public void Every_product_that_the_data_sells_is_known_to_the_store()
    {
        using var game = TestGame.Start(NoGems);
        // Both sides are sorted because only the set of ids matters, not the order in which they
        // are listed.
        Assert.Equal(game.Get<ILiveOpsSDKService>().GetAllProducts().Order(), game.Get<IAPProvider>().AllProducts.Keys.Order());
    }
}
