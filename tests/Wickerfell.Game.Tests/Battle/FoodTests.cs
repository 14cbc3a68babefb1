/*
 * Checks how food builds up in a battle and how the saved food boosts recover, refill and are
 * spent. Battle food is read from the container while the generator is ticked by hand. The boosts
 * are a count and a time stamp in the saved state, set before the battle start or restart that
 * brings them up to date. The two are checked as a pair, since the stamp carries the part of a
 * period not yet used.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

public sealed class FoodTests
{
    [Fact]
    public void Food_accrues_at_the_production_speed_even_in_long_frames_and_is_gone_after_the_battle()
    {
        using var game = TestGame.Start(Saves.TutorialDone).StartBattle();
        var (food, generator) = (game.Get<IFoodContainer>(), game.Get<FoodGenerator>());
        var initial = food.Amount;
        // 3.5 periods give 3 food and leave half a period, so the next 0.6 makes 1.1 and gives one
        // more.
        generator.Tick(3.5f / food.ProductionSpeed);
        Assert.Equal(initial + 3, food.Amount);
        generator.Tick(0.6f / food.ProductionSpeed);
        Assert.Equal(initial + 4, food.Amount);

        Assert.False(food.Spend(initial + 5) || food.Spend(-1) || food.Add(0));
        game.Get<IGameManager>().StopBattle();
        Assert.Equal(0, food.Amount);
    }

    /// <summary>
    /// With 1.5 periods passed, one boost comes back and the stamp moves on by one period, keeping
    /// the other half. Holding 1 after 2.5 periods, the count stops at 2 and one period is used. A
    /// stamp in the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9, 0, 0)]
    [InlineData(0, 1.5, 1, 1)]
    [InlineData(1, 2.5, 2, 1)]
    [InlineData(0, -3, 0, 0)]
    public void Boosts_come_back_by_whole_periods(int held, double periodsPassed, int expected, int periodsUsed)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var period =
            TimeSpan.FromMinutes(game.Get<IConfigRepository>().EconomyConfigRepository.GetFoodBoostConfig().RecoverTimeMinutes);
        var (boosts, stamp) = (game.State.FoodBoost, game.Clock.UtcNow - periodsPassed * period);
        (boosts.DailyFoodBoostCount, boosts.LastDailyFoodBoost) = (held, stamp);

        game.StartBattle();
        Assert.Equal((expected, stamp + periodsUsed * period), (boosts.DailyFoodBoostCount, boosts.LastDailyFoodBoost));
    }

    [Fact]
    public void A_new_day_refills_the_boosts()
    {
        using var game = TestGame.Start(Saves.TutorialDone + (state => state.FoodBoost.DailyFoodBoostCount = 0));
        var boosts = game.Restart(after: TimeSpan.FromDays(1)).State.FoodBoost;
        Assert.Equal((2, game.Clock.UtcNow.Date), (boosts.DailyFoodBoostCount, boosts.LastDailyFoodBoost));
    }

    [Fact]
    public void A_boost_spent_in_battle_is_in_the_file_at_once()
    {
        using var game = TestGame.Start(Saves.TutorialDone).ClosePopups().StartBattle();
        var offered = game.Clock.UtcNow;
        game.DoubleTap("FoodBoost").WatchAdvert();
        var paid = game.Clock.UtcNow;

        var boosts = game.KillAndRestart().State.FoodBoost;

        Assert.Equal(1, boosts.DailyFoodBoostCount);
        // The stamp is taken somewhere between the tap and the end of the advert, so only a range
        // can be checked.
        Assert.InRange(boosts.LastDailyFoodBoost, offered, paid);
    }
}
