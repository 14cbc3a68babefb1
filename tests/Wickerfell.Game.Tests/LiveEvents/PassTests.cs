using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.BattlePass;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.LiveEvents;

public sealed class PassTests
{
    private static readonly Action<UserAccountState> FourthAge = Saves.SecondTimeline + Saves.At(0, 3);

    [Fact]
    public void The_pass_replays_its_levels_pays_each_reward_once_and_unlocks_premium_in_place()
    {
        using var game = TestGame.Start(FourthAge);
        var pass = game.Event<BattlePassEvent>();
        var gems = game.Balance(CurrencyType.Gems);
        pass.AddExp(pass.GetScoreByLvl(1) + pass.GetScoreByLvl(2) + 1);
        Assert.Equal(["3", "OPEN"], game.Step().Texts(nameof(BattlePassEvent)));

        Assert.Equal(1, Claimable(game.OpenEvent<BattlePassEvent>()));
        Assert.Equal(3, Claimable(game.Tap("BattlePassPopup/Close").Run(1.5)));

        game.DoubleTap("Level/Free").Tap("Level/Paid");
        Assert.Equal(gems + pass.FreePoints[0].RewardItem.Amount, game.Balance(CurrencyType.Gems));

        game.Tap("Purchase").Run(0.5).DoubleTap($"{BPPurchasePopup.Key}/Buy").AnswerStore().Run(0.5);
        Assert.Equal(5, Claimable(game));
        Assert.False(game.Shows("StoreDialog") || game.Shows("Purchase"));
    }

    [Fact]
    public void A_purchase_confirmed_after_the_pass_popup_has_gone_still_counts()
    {
        using var game = TestGame.Start(FourthAge);
        game.OpenEvent<BattlePassEvent>().Tap("BattlePassPopup/Close").Run(2);

        game.Purchase("battle_pass");

        Assert.True(game.Event<BattlePassEvent>().IsPurchased);
        Assert.Contains(game.State.PurchaseDataState.BoughtIAPs, purchase => purchase.IAPId == "battle_pass");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ended_pass_keeps_its_leftovers_over_a_quit_pays_them_once_and_starts_afresh(bool isOnline)
    {
        using var game = TestGame.Start(FourthAge).Purchase("battle_pass");
        var pass = game.Event<BattlePassEvent>();
        var owed = game.Balance(CurrencyType.Gems) + pass.FreePoints[0].RewardItem.Amount + pass.PaidPoints[0].RewardItem.Amount;
        game.Setup = game.Setup with { KeepsPopups = true, Platform = platform => platform.LiveOps.Fails = !isOnline };

        game.Restart(TimeSpan.FromDays(20)).RunUntil(() => game.Shows(BPEndedPopup.Key));
        game.Restart().RunUntil(() => game.Shows(BPEndedPopup.Key)).Run(0.5);
        game.DoubleTap($"{BPEndedPopup.Key}/Claim");
        game.Restart().Run(3);

        Assert.False(game.Shows(BPEndedPopup.Key));
        Assert.Equal(owed, game.Balance(CurrencyType.Gems));
        Assert.Equal((0, false), (game.Event<BattlePassEvent>().GetLevel, game.Event<BattlePassEvent>().IsPurchased));
    }

    [Fact]
    public void A_pass_that_is_taken_off_the_calendar_leaves_its_reached_rewards_behind()
    {
        using var game = TestGame.Start(FourthAge);
        var pass = game.Event<BattlePassEvent>();

        game.Get<GameEventContainer>().ActiveEvents.Remove(pass.Id);

        Assert.Equal(pass.FreePoints[0].RewardItem.Amount, Assert.Single(pass.UnclaimedRewards).Amount);
    }

    [Fact]
    public void A_locked_trail_reward_offers_the_purchase_and_leaves_the_free_one_claimable()
    {
        using var game = TestGame.Start(FourthAge);
        var gems = game.Balance(CurrencyType.Gems);
        game.OpenEvent<RiviDediEvent>().Tap("Point/Paid").Run(0.5).Tap($"{RiviDediPurchasePopup.Key}/Close").Run(0.5);

        game.DoubleTap("Point/Free");

        Assert.Equal(gems + game.Event<RiviDediEvent>().FreePoints[0].RewardItem.Amount, game.Balance(CurrencyType.Gems));
    }

    [Fact]
    public void The_trail_reads_sale_then_evolve_once_bought_and_open_again_after_an_evolution()
    {
        using var game = TestGame.Start(FourthAge);
        Assert.Equal(["SALE"], ClaimAll(game));

        Assert.Equal(["EVOLVE"], ClaimAll(game.Purchase("rivi_dedi")));

        game.Get<IAgeNavigator>().MoveToNextAge();
        Assert.Equal(["2", "OPEN"], game.Run(0.2).WaitForLoading().Texts(nameof(RiviDediEvent)));
    }

    private static int Claimable(TestGame game) => game.Texts().Count(text => text == "Claim");

    private static IReadOnlyList<string> ClaimAll(TestGame game)
    {
        game.OpenEvent<RiviDediEvent>();
        while (game.FindAll<Label>().FirstOrDefault(label => label.Text == "Claim") is { } claim)
        {
            game.Tap(claim);
        }

        return game.Tap("RiviDediPopup/Close").Run(0.5).Texts(nameof(RiviDediEvent));
    }
}
