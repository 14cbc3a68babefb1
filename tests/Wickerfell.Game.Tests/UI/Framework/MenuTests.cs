/*
 * Walks through the main menu and the battles started from it: the first race choice, coins and
 * their doubling, pass points, the food boost, cheats and the hint after repeated defeats. Each
 * test starts its own game from a save, acts through taps or battle helpers, and then reads either
 * the texts on screen or the saved state. Razing the player's side loses a battle and razing the
 * enemy's wins it. LeaveBattle goes back through the result popup, while waiting for the loading
 * screen lets the popup pass untouched.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.UI.Framework;

public sealed class MenuTests
{
    [Fact]
    public void A_new_player_picks_a_race_once_and_finds_only_the_battle_open()
    {
        using var game = TestGame.Start();
        Assert.Equal((2, false), (game.FindAll<TutorialPointerView>().Count(), game.Shows("Select")));

        // Both races are tapped before confirming, so the last one must win, and the restart
        // proves that the choice was saved.
        game.Tap("Cat").Tap("Dog").Tap("Select").WaitForLoading().Restart();

        // The counter is 1 although two races were tapped: only the confirmed choice counts.
        Assert.Equal((Race.Dog, 1), (game.State.RaceState.CurrentRace, game.State.RaceState.Counter));
        Assert.Equal(["Battle 1"], game.Texts("Header/Title"));
        Assert.Equal(["Battle"], game.Find("MainMenu").FindAll<Button>().Where(tab => tab.IsUsable).Select(tab => tab.Node.Name));
        Assert.False(game.Shows("Previous") || game.Shows("Next"));
    }

    [Fact]
    public void A_first_battle_lost_without_a_kill_pays_nine_coins_that_count_up_and_opens_the_upgrades()
    {
        using var game = TestGame.Start(Saves.RaceChosen);

        game.StartBattle().Raze(Faction.Player).LeaveBattle().Run(2);

        Assert.Equal(["9"], game.Texts("Header/Coins"));
        Assert.Equal(["Upgrades"], game.Tap("MainMenu/Upgrades").Texts("Header/Title"));
    }

    [Fact]
    public void The_doubling_button_wakes_when_its_advert_loads_late_and_then_pays_twice()
    {
        // Adverts fail from the start, so the button first appears without one to play.
        var setup = new TestSetup { Platform = platform => platform.Adverts.Fails = true };
        using var game = TestGame.Start(Saves.TutorialDone + Saves.Holding(CurrencyType.Coins, 0), setup).ClosePopups();
        game.StartBattle().Raze(Faction.Player).RunUntil(() => game.CanTap("Double"));
        Assert.Equal(["Loading..."], game.Texts("Double"));

        game.Platform.Adverts.Fails = false;
        // The wait is up to 70 seconds of game time because the button changes only after a later
        // attempt to load an advert succeeds.
        game.RunUntil(() => game.Texts("Double") is ["x2"], 70).Tap("Double").WatchAdvert();
        game.RunUntil(() => game.IsLoading).WaitForLoading();

        // The save starts with zero coins, and a lost battle without a kill pays nine, so doubling
        // gives 18.
        Assert.Equal(18, game.Get<CurrencyBank>().GetCell(CurrencyType.Coins).Amount);
    }

    [Fact]
    public void Pass_points_are_paid_when_the_result_popup_is_skipped()
    {
        using var game = TestGame.Start(Saves.RaceChosen + Saves.At(0, 1));
        var pass = game.Event<BattlePassEvent>();
        game.StartBattle().Get<BattlePassEarner>().GenerateConditionsBPPoints(pass.PointsForMainBattle, isVedoDuzu: false);
        // An enemy has to be on the field, or there would be nothing to slay for the points.
        game.Deploy(Faction.Enemy, UnitType.Light, 0);

        // Nobody taps the result popup here; the game is run until it starts loading by itself.
        game.Slay(Faction.Enemy).Run(0.5).Raze(Faction.Player).RunUntil(() => game.IsLoading).WaitForLoading();

        // Points may end up as a level or as leftover experience, so either one being non-zero is
        // enough.
        Assert.NotEqual((0, 0), (pass.GetLevel, pass.GetExp));
    }

    [Fact]
    public void The_food_boost_pays_once_and_then_hides()
    {
        using var game = TestGame.Start(Saves.TutorialDone).ClosePopups().StartBattle();
        // The offer is read from the button before the tap, since the button is gone afterwards.
        var (food, offered) = (game.Get<IFoodContainer>(), int.Parse(game.Texts("FoodBoost").Single()));
        var before = food.Amount;

        game.DoubleTap("FoodBoost").WatchAdvert();

        // One unit above the offer is tolerated. A second payment would exceed that for any offer
        // greater than one.
        Assert.InRange(food.Amount - before, offered, offered + 1);
        Assert.False(game.Shows("FoodBoost"));
    }

    [Fact]
    public void A_cheat_acts_once_however_often_the_tab_has_been_opened()
    {
        using var game = TestGame.Start(Saves.SecondTimeline, new TestSetup { Options = new() { Cheats = true } });
        var gems = game.Balance(CurrencyType.Gems);
        // The menu is left and entered again before the cheats are opened, so a handler subscribed
        // anew each time would act more than once on the taps below.
        game.Tap("MainMenu/Shop").Tap("MainMenu/Battle").ClosePopups().Tap("Cheats");

        game.Tap("AddGems").Tap("CheatPanel/Dungeon/Forward").Tap("CheatPanel/Dungeon/Forward").Tap("CheatPanel/Battle/Forward");

        Assert.Equal(gems + 10_000, game.Balance(CurrencyType.Gems));
        Assert.Equal(["1-2"], game.Texts("CheatPanel/Dungeon"));
        Assert.Equal(["Battle 2"], game.Texts("Header/Title"));
    }

    [Fact]
    public void A_run_of_defeats_makes_the_way_back_throb_until_it_is_taken()
    {
        // Battle numbers in the save start at zero: index 2 is shown as Battle 3, so one step back
        // shows Battle 2.
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(0, 0, 2)).ClosePopups();
        for (var defeat = 0; defeat < game.Get<IUserContainer>().GameConfig.FeatureSettings.LossStreakForHint; defeat++)
        {
            // Checked before each defeat, so the hint may not come early. The number of defeats is
            // read from the config and the loop follows it.
            Assert.False(IsThrobbing());
            game.StartBattle().Raze(Faction.Player).LeaveBattle();
        }

        Assert.True(IsThrobbing());
        Assert.Equal(["Battle 2"], game.Tap("StartBattleScreen/Previous").Texts("Header/Title"));
        Assert.False(IsThrobbing());

        // Compares the button's scale at two moments 0.13 seconds apart. The left side is read
        // before the right side runs the game, so each call also moves time on.
        bool IsThrobbing() =>
            game.Find("StartBattleScreen/Previous").Scale != game.Run(0.13).Find("StartBattleScreen/Previous").Scale;
    }
}
