/*
 * Plays normal battles through the game's own buttons, services and bases, and checks food, waves,
 * loot, victory, exit and pause. Each test case starts from the save made after the first battle,
 * because the test class is constructed anew for it. The tests start the battle, drive it with Run
 * or RunUntil, bring down a base to decide it, then leave and read the bank or the saved state.
 * Bank, loot and hub are looked up on each use, so a value read after a restart belongs to the
 * restarted game.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

/// <summary>A normal battle, from the start button to the bank.</summary>
public sealed class BattleFlowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Saves.AfterFirstBattle);

    private double Banked => _game.Get<CurrencyBank>().GetCell(CurrencyType.Coins).Amount;
    private float Loot => _game.Get<ICoinCounter>().Coins;
    private IGameManager Hub => _game.Get<IGameManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_turns_food_into_a_warrior_and_a_price_that_cannot_be_paid_is_red()
    {
        var food = _game.StartBattle().Get<IFoodContainer>();
        var price = _game.Get<IUnitBuilderModel>().GetBtnModels().First().FoodPrice;
        var label = _game.Find("LightSlot").FindAll<Label>().Single();
        // One short of the price, so the tap must do nothing and the label must turn red.
        food.Change(price - 1);
        _game.Tap("LightSlot/Light");
        Assert.Equal($"<color=red>{price}</color>", label.Text);
        Assert.Empty(_game.Warriors(Faction.Player));
        Assert.False(_game.Shows("MediumSlot/Medium"));

        // Food grows by itself while the battle runs; the price has to be met exactly for the zero
        // checked after the purchase.
        _game.RunUntil(() => food.Amount == price);
        Assert.Equal($"<color=white>{price}</color>", label.Text);
        _game.Tap("LightSlot/Light").Run(0.2);
        Assert.Equal(0, food.Amount);

        var warrior = Assert.Single(_game.Warriors(Faction.Player));
        Assert.True(warrior.Position.X < -2.2f);
        _game.RunUntil(() => !warrior.Pusher.IsInsideBase, withinSeconds: 3);
    }

    [Fact]
    public void Each_wave_is_announced_once_and_a_replay_starts_over_with_whole_bases()
    {
        // A base this strong outlasts the 80 s watched below, in which no defender is deployed.
        _game.StartBattle().BaseOf(Faction.Player).UpdateHealth(1e6f);
        List<string> banners = [];
        for (var (second, last) = (0, ""); second < 200; second++)
        {
            var banner =
                _game.Run(0.4).Texts().FirstOrDefault(text => text.Contains("wave", StringComparison.OrdinalIgnoreCase)) ?? "";
            // A banner is noted only when it differs from the last look. A look without a banner
            // clears the last one, so a wave announced again after a gap would be noted twice and
            // fail the distinct check.
            banners.AddRange(banner != last && banner != "" ? [banner] : []);
            last = banner;
        }

        Assert.Equal(("Wave 1", "Final wave"), (banners[0], banners[^1]));
        Assert.Distinct(banners);

        _game.Raze(Faction.Player).LeaveBattle();
        // Losing the own base must not open the next battle.
        Assert.Equal(0, _game.State.TimelineState.MaxBattle);
        _game.StartBattle();
        Assert.All(_game.FindAll<Base>(), found => Assert.Equal(found.Health.MaxHealth, found.Health.CurrentHealth));
        Assert.Empty(_game.Warriors(Faction.Enemy));
        _game.RunUntil(() => _game.Texts().Contains("Wave 1"));
    }

    [Fact]
    public void Loot_counts_when_it_arrives_and_a_victory_banks_it_once_and_opens_the_next_battle()
    {
        var before = Banked;
        var enemyBase = _game.StartBattle().BaseOf(Faction.Enemy);
        var enemy = _game.Deploy(Faction.Enemy, UnitType.Light, 0);
        enemyBase.Health.GetDamage(enemyBase.Health.MaxHealth / 4);
        _game.Run(2.4);
        // A quarter of the base's health earns a quarter of its coins, but they count only on
        // arrival, between 2.4 and 2.6 s after the blow.
        Assert.Equal(0, Loot);
        _game.Run(0.2);
        Assert.Equal(enemyBase.CoinsPerBase / 4, Loot, 0.01);

        // Counted before the base falls, because its fall clears the field. The base's full value
        // already includes the quarter earned above, so that quarter is not added again.
        var expected = enemyBase.CoinsPerBase + enemy.CoinsPerKill * _game.Warriors(Faction.Enemy).Count;
        enemyBase.Health.GetDamage(1e9f);
        Assert.Empty(_game.Warriors(Faction.Enemy));
        _game.Run(2.9);
        Assert.Equal(BattleState.Stop, Hub.State);

        _game.LeaveBattle().Run(2).KillAndRestart();
        // Read after a kill and restart, so the loot must have been saved, and saved once.
        Assert.Equal(before + expected, Banked, 0.01);
        Assert.Equal(1, _game.State.TimelineState.MaxBattle);
    }

    [Theory]
    [InlineData(Faction.Enemy, Faction.Player, 1)]
    [InlineData(Faction.Player, Faction.Enemy, 0)]
    public void Only_the_first_base_to_fall_decides_the_battle(Faction first, Faction second, int maxBattle)
    {
        var battles = _game.State.BattleStatistics.BattlesCompleted;
        // Both bases fall, but the battle counts once, and only an enemy base falling first raises
        // MaxBattle to 1.
        _game.StartBattle().Raze(first).Raze(second).LeaveBattle().Run(5);
        Assert.Equal(
            (battles + 1, maxBattle), (_game.State.BattleStatistics.BattlesCompleted, _game.State.TimelineState.MaxBattle));
    }

    [Fact]
    public void After_an_exit_survivors_pay_nothing_and_a_falling_base_changes_nothing()
    {
        var deaths = 0;
        _game.StartBattle().Deploy(Faction.Enemy, UnitType.Light, 0);
        _game.Side(Faction.Enemy).UnitDead += _ => deaths++;
        var enemyBase = _game.BaseOf(Faction.Enemy);
        var before = Banked;
        // With the base worth nothing, any loot found later would have to come from the survivor.
        enemyBase.UpdateCoins(0);

        Hub.StopBattle();
        Hub.EndBattle(GameResultType.Defeat, wasExit: true);
        // The enemy base falls after the exit has already ended the battle as a defeat, so it must
        // not turn into a victory.
        _game.Raze(Faction.Enemy).LeaveBattle().Run(5);

        // Zero deaths means that the survivor was removed without being reported as killed.
        Assert.Equal((0, 0, before, 0), (deaths, Loot, Banked, _game.State.TimelineState.MaxBattle));
        Assert.Empty(_game.FindAll<UnitBase>());
    }

    /// <summary>
    /// The second case pauses twice and resumes twice. Movement is checked only after the last
    /// resume, so the test does not settle what a single resume would do.
    /// </summary>
    [Theory]
    [InlineData(new[] { true }, new[] { false })]
    [InlineData(new[] { true, true }, new[] { false, false })]
    public void A_warrior_that_arrives_during_a_pause_stands_until_the_resume(bool[] pauses, bool[] resumes)
    {
        _game.StartBattle().Deploy(Faction.Player, UnitType.Light, -1);
        // Spawned just before the pause, so that the warrior comes onto the field while the battle
        // stands still.
        _game.Run(0.5).Get<IUnitSpawnProxy>().SpawnPlayerUnit(UnitType.Light);
        Array.ForEach(pauses, Hub.SetPaused);
        var warriors = _game.Run(0.2).Warriors(Faction.Player);
        var places = warriors.ConvertAll(unit => unit.Position);
        _game.Run(1);
        Assert.Equal(2, warriors.Count);
        // The places were copied before the extra second, while the positions on the right are
        // read now.
        Assert.Equal(places, warriors.Select(unit => unit.Position));

        Array.ForEach(resumes, Hub.SetPaused);
        _game.Run(1);
        Assert.All(warriors.Zip(places), pair => Assert.True(pair.First.Position.X > pair.Second.X + 0.2f));
    }
}
