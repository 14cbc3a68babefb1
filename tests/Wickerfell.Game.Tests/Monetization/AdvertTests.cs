/*
 * Checks adverts from the player's side and from the service's: what a rewarded advert does to a
 * battle, when an interstitial may appear, and how failed loads are retried. The platform's
 * adverts can be told to fail, and WatchAdvert decides how long one is watched, with 0 closing it
 * at once. The interstitial conditions are tried one at a time while the others are met, so the
 * order of sleeps and state changes matters.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Platform.Adverts;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Monetization;

public sealed class AdvertTests
{
    [Theory]
    [InlineData("watch", true)]
    [InlineData("close early", false)]
    [InlineData("fail to display", false)]
    public void A_food_advert_pauses_the_battle_and_always_lets_it_go_on(string outcome, bool isRewarded)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        game.StartBattle().Platform.Adverts.FailsToDisplay = outcome == "fail to display";
        var (battle, food) = (game.Get<IGameManager>(), game.Get<IFoodContainer>());

        var before = food.Amount;
        game.Tap("FoodBoost");
        // The advert counts as reviewed even when it fails to display, but the battle pauses only
        // for one that is on screen.
        Assert.Equal((1, outcome != "fail to display"), (game.State.AdsStatistics.AdsReviewed, battle.IsPaused));
        _ = outcome switch
        {
            "watch" => game.WatchAdvert(),
            "close early" => game.WatchAdvert(1),
            _ => game.Step(3),
        };

        // The margin of 1 keeps a small gain in food from passing for the reward.
        Assert.Equal((isRewarded, false), (food.Amount > before + 1, battle.IsPaused));
        Assert.True(game.Get<IAdsService>().IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void An_interstitial_follows_a_result_and_can_be_closed_at_once()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        game.StartBattle().Raze(Faction.Enemy).RunUntil(() => game.CanTap("Collect")).Tap("Collect");

        // Starting another battle at the end shows that the closed advert does not hold up the
        // game.
        game.RunUntil(() => game.Shows("Advert")).WatchAdvert(0).WaitForLoading().ClosePopups().StartBattle();

        Assert.Single(game.Platform.LiveOps.Entries, entry => Equals(entry.Values.GetValueOrDefault("placement"), "X2"));
    }

    [Fact]
    public void An_interstitial_needs_enough_battles_no_recent_advert_a_connection_and_no_purchase()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var (ads, config) = (game.Get<IAdsService>(), game.Get<IConfigRepository>().AdsConfigRepository.GetConfig());
        // The longer of the two delays, so that sleeping this long clears the wait after either
        // kind of advert.
        var cooldown = TimeSpan.FromSeconds(Math.Max(config.InterstitialDelay, config.RewardInterstitialDelay));

        // The count has to exceed the threshold: reaching it is not enough, one battle more is.
        game.State.BattleStatistics.BattlesCompleted = config.InterstitialBattleTreshold;
        Assert.False(Shows());
        game.State.BattleStatistics.BattlesCompleted++;
        Assert.True(Shows());
        game.Sleep(TimeSpan.FromMinutes(4.9));
        Assert.False(Shows());

        game.Sleep(cooldown);
        // A rewarded advert starts the wait as well, so an interstitial right after it is refused.
        ads.ShowRewardedVideo(() => { }, Placement.Shop);
        game.WatchAdvert();
        Assert.False(Shows());

        // The wait is over here, so only the missing connection stands in the way, and restoring
        // it is enough.
        game.Sleep(cooldown).Platform.Reachability.IsConnected = false;
        Assert.False(Shows());
        game.Platform.Reachability.IsConnected = true;
        Assert.True(Shows());

        game.Sleep(cooldown).Purchase("gems1");
        Assert.False(Shows());

        // Asks for an interstitial and closes it if it came, so the next check begins without an
        // open advert. A true result therefore also starts a new wait.
        bool Shows()
        {
            ads.ShowInterstitialVideo(Placement.X2);
            var shows = game.Step().Shows("Advert");
            _ = shows ? game.WatchAdvert(0) : game;
            return shows;
        }
    }

    [Fact]
    public void Failed_loads_are_retried_after_ever_longer_waits()
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        List<double> failures = [];
        game.Platform.Adverts.GetUnit("wickerfell-rewarded", AdFormat.Rewarded).LoadFailed += _ => failures.Add(Time.Now);
        // The advert is already showing when loading begins to fail, so closing it causes the
        // reload whose failures are counted.
        game.Get<IAdsService>().ShowRewardedVideo(() => { }, Placement.Shop);
        game.Platform.Adverts.Fails = true;

        game.WatchAdvert(0).RunUntil(() => failures.Count == 4);
        // Pairing the times with themselves shifted by one gives the gaps: failures at 0, 2, 6 and
        // 14 seconds give 2, 4 and 8. Rounding absorbs the length of a frame.
        Assert.Equal([2, 4, 8], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));

        game.Platform.Adverts.Fails = false;
        game.RunUntil(() => game.Get<IAdsService>().IsAdReady(AdType.Rewarded));
    }
}
