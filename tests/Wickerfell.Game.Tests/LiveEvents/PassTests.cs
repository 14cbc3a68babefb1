/*
 * Checks the two passes, the battle pass and the Rivi Dedi trail, from reaching and claiming
 * rewards to buying premium and ending a cycle. Sessions start in FourthAge, where each pass
 * already has a first reward reached, and expected balances are built from the amounts in the
 * event's own reward points. Claimable counts the claim buttons on screen, and ClaimAll empties
 * the trail and returns what its calendar entry then reads. Restarts, kills and clock changes
 * between steps show what is kept and that nothing is paid twice.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Models;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.BattlePass;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.LiveEvents;

public sealed class PassTests
{
    /// <summary>
    /// The saves are combined with +, and joined delegates run from left to right, so At works on
    /// the state that SecondTimeline has prepared.
    /// </summary>
    private static readonly Action<UserAccountState> FourthAge = Saves.SecondTimeline + Saves.At(0, 3);

    [Fact]
    public void The_pass_replays_its_levels_pays_each_reward_once_and_unlocks_premium_in_place()
    {
        using var game = TestGame.Start(FourthAge);
        var pass = game.Event<BattlePassEvent>();
        var gems = game.Balance(CurrencyType.Gems);
        // The scores of levels 1 and 2 plus one point put the pass just inside level 3, which its
        // calendar entry shows.
        pass.AddExp(pass.GetScoreByLvl(1) + pass.GetScoreByLvl(2) + 1);
        Assert.Equal(["3", "OPEN"], game.Step().Texts(nameof(BattlePassEvent)));

        Assert.Equal(1, Claimable(game.OpenEvent<BattlePassEvent>()));
        // The popup opens with one claimable reward and replays the levels gained. A tap on Close
        // during the replay leaves it open, and afterwards all three free rewards can be claimed.
        Assert.Equal(3, Claimable(game.Tap("BattlePassPopup/Close").Run(1.5)));

        // The double tap may pay only once, and the tap on the locked premium reward must pay
        // nothing.
        game.DoubleTap("Level/Free").Tap("Level/Paid");
        Assert.Equal(gems + pass.FreePoints[0].RewardItem.Amount, game.Balance(CurrencyType.Gems));

        // Buy is tapped twice but the store is answered once, so a second request would leave its
        // dialog open for the check below.
        game.Tap("Purchase").Run(0.5).DoubleTap($"{BPPurchasePopup.Key}/Buy").AnswerStore().Run(0.5);
        // Two free rewards are left after the claim, and the purchase opens three premium ones.
        Assert.Equal(5, Claimable(game));
        Assert.False(game.Shows("StoreDialog") || game.Shows("Purchase"));

        game.Tap("BattlePassPopup/Close").Run(0.5).Restart().ClosePopups();
        Assert.True(game.Event<BattlePassEvent>().IsPurchased);
        Assert.Equal(5, Claimable(game.OpenEvent<BattlePassEvent>()));
    }

    [Fact]
    public void A_purchase_confirmed_after_the_pass_popup_has_gone_still_counts()
    {
        using var game = TestGame.Start(FourthAge);
        game.OpenEvent<BattlePassEvent>().Tap("BattlePassPopup/Close").Run(2);

        // The popup is gone by now, so the event itself has to take the confirmation and not rely
        // on the popup listening.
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
        // On a bought pass the first free and the first premium reward are both reached, and
        // neither has been claimed.
        var owed = game.Balance(CurrencyType.Gems) + pass.FreePoints[0].RewardItem.Amount + pass.PaidPoints[0].RewardItem.Amount;
        game.Setup = game.Setup with { KeepsPopups = true, Platform = platform => platform.LiveOps.Fails = !isOnline };

        game.Restart(TimeSpan.FromDays(20)).RunUntil(() => game.Shows(BPEndedPopup.Key));
        // Restarts with the popup unanswered, so the leftovers must be offered again from the
        // save. The double tap then tries to collect them twice.
        game.Restart().RunUntil(() => game.Shows(BPEndedPopup.Key)).Run(0.5);
        game.DoubleTap($"{BPEndedPopup.Key}/Claim");
        game.Restart().Run(3);

        Assert.False(game.Shows(BPEndedPopup.Key));
        Assert.Equal(owed, game.Balance(CurrencyType.Gems));
        Assert.Equal((0, false), (game.Event<BattlePassEvent>().GetLevel, game.Event<BattlePassEvent>().IsPurchased));
    }

    [Fact]
    public void Both_passes_stay_bought_over_a_start_without_the_live_operations_service()
    {
        using var game = TestGame.Start(FourthAge).Purchase("battle_pass").Purchase("rivi_dedi");
        game.Setup = game.Setup with { Platform = platform => platform.LiveOps.Fails = true };

        game.Restart().Run(3).ClosePopups();

        Assert.True(game.Event<RiviDediEvent>().IsPurchased);
        // One free and one premium reward are claimable, which also shows that the premium track
        // stayed open.
        Assert.Equal(2, Claimable(game.OpenEvent<BattlePassEvent>()));
        Assert.DoesNotContain("Unlock premium", game.Texts("BattlePassPopup"));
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
    public void A_pass_that_left_the_calendar_while_the_game_was_closed_pays_what_was_reached()
    {
        using var game = TestGame.Start(FourthAge);
        var pass = game.Event<BattlePassEvent>();
        var owed = game.Balance(CurrencyType.Gems) + pass.FreePoints[0].RewardItem.Amount;
        // With this id the saved pass no longer matches an event on the calendar, so the next
        // start treats it as one that has left.
        pass.Save.Id = -1;

        // The first start pays what was reached; the second would reveal a repeated payment.
        game.Restart().ClosePopups().Restart().ClosePopups();

        Assert.Equal(owed, game.Balance(CurrencyType.Gems));
    }

    [Fact]
    public void Two_cycles_that_end_unclaimed_add_up_and_a_clock_set_back_reopens_neither()
    {
        using var game = TestGame.Start(FourthAge);
        var owed = game.Balance(CurrencyType.Gems) + 2 * game.Event<BattlePassEvent>().FreePoints[0].RewardItem.Amount;
        game.Setup = game.Setup with { KeepsPopups = true };

        // The first cycle ends while the game is running and the second while it is closed, so
        // both ways of ending are covered.
        game.Sleep(TimeSpan.FromDays(14)).KillAndRestart(TimeSpan.FromDays(14)).ClosePopups();
        // Noon of the first day lies within the first cycle, which has already been paid and must
        // not open again.
        game.Quit().Clock.UtcNow = TestSetup.Noon;
        game.Restart().ClosePopups();

        Assert.Equal(owed, game.Balance(CurrencyType.Gems));
    }

    [Fact]
    public void A_countdown_that_stops_early_leaves_the_cycle_alone()
    {
        using var game = TestGame.Start(FourthAge).Purchase("battle_pass");
        var pass = game.Event<BattlePassEvent>();
        // Measured before the end date moves, this is one second more than the old countdown but
        // about 59 seconds short of the new end.
        var countdown = TimeSpan.FromSeconds(pass.EventTimeLeft + 1);
        pass.Save.EndDateUtc += TimeSpan.FromMinutes(1);

        game.Sleep(countdown);
        Assert.True(pass.IsPurchased);

        game.Sleep(TimeSpan.FromMinutes(1));
        Assert.False(pass.IsPurchased);
    }

    [Fact]
    public void Kills_drop_points_which_the_result_shows_and_the_pass_keeps()
    {
        using var game = TestGame.Start(FourthAge + Saves.At(0, 3, 1));
        // The condition also acts: each time it is checked it slays the enemies present, until a
        // point is seen dropping.
        game.StartBattle().RunUntil(() => game.Slay(Faction.Enemy).FindAll<VfxBattlePassPoint>().Any(), withinSeconds: 120);

        game.Raze(Faction.Enemy).RunUntil(() => game.CanTap("Collect"));
        Assert.Contains("1", game.Run(1.5).Texts());

        Assert.Equal(1, game.LeaveBattle().KillAndRestart().Event<BattlePassEvent>().GetExp);
    }

    [Fact]
    public void A_locked_trail_reward_offers_the_purchase_and_leaves_the_free_one_claimable()
    {
        using var game = TestGame.Start(FourthAge);
        var gems = game.Balance(CurrencyType.Gems);
        // The locked reward opens the purchase popup, which is closed without buying, and the free
        // reward must still answer afterwards.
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
        // The new age brings one free and one premium reward, hence the 2.
        Assert.Equal(["2", "OPEN"], game.Run(0.2).WaitForLoading().Texts(nameof(RiviDediEvent)));
    }

    [Fact]
    public void Only_the_trail_rewards_that_are_ready_pulse_and_they_come_to_rest()
    {
        using var game = TestGame.Start(FourthAge).OpenEvent<RiviDediEvent>();
        var cells = game.FindAll<RiviDediRewardView>().ToList();
        // The query is lazy and runs when it is compared below, after the frames have been played.
        var ready = cells
            .Where(cell => cell.Node.FindAll<Label>().Any(label => label is { Text: "Claim", Node.ActiveInTree: true }));
        HashSet<RiviDediRewardView> pulsed = [];

        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            // Cells are gathered over all the frames, because a pulsing cell is enlarged only part
            // of the time.
            pulsed.UnionWith(cells.Where(cell => cell.Node.Scale.X > 1.05f));
        }

        // Two empty sets would be equal, so this makes sure that something did pulse.
        Assert.NotEmpty(pulsed);
        Assert.Equal(ready.ToHashSet(), pulsed);
        Assert.All(cells, cell => Assert.Equal(1, cell.Node.Scale.X, 0.001f));
    }

    [Fact]
    public void The_trail_pictures_follow_a_change_of_race()
    {
        using var game = TestGame.Start(FourthAge);
        var other = game.State.RaceState.CurrentRace.OppositeRace();

        game.Tap("Settings").Tap("ChangeCharacter/Open").Tap($"RaceSelectionWindow/{other}").Tap("Select");
        game.WaitForLoading().ClosePopups().OpenEvent<RiviDediEvent>();

        var atlas = RiviDediIconsOperation.AtlasOf(other, game.Get<IConfigRepository>().IconConfigRepository)!;
        var point = game.Event<RiviDediEvent>().FreePoints[0];
        // The picture's number is one above AgeNumber, so an AgeNumber of 0 looks for a name
        // ending in _1.
        var picture = game.Get<RiviDediIconsContainer>().Find(atlas, $"animal_T_1_A_{point.AgeNumber + 1}");
        Assert.NotNull(picture);
        Assert.Contains(game.FindAll<RiviDediItem>().First().Node.FindAll<Image>(), image => image.Sprite == picture);
    }

    private static int Claimable(TestGame game) => game.Texts().Count(text => text == "Claim");

    private static IReadOnlyList<string> ClaimAll(TestGame game)
    {
        game.OpenEvent<RiviDediEvent>();
        // The label is looked up afresh after each tap. The loop ends when none reads Claim, so it
        // relies on a claimed reward losing that text.
        while (game.FindAll<Label>().FirstOrDefault(label => label.Text == "Claim") is { } claim)
        {
            game.Tap(claim);
        }

        return game.Tap("RiviDediPopup/Close").Run(0.5).Texts(nameof(RiviDediEvent));
    }
}
