/*
 * Plays battles to their end, leaves at a chosen moment and compares what was saved with what the
 * result promised. Balances and progress are read before the battle, and the sum owed is read from
 * the coin counter or the popup before Collect or the advert is tapped. The expected values are
 * worked out from these, doubled where an advert was watched. After a restart the same game object
 * is read again and answers for the new run.
 */
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

/// <summary>
/// A battle's coins on their way from the field to the bank, its victory on its way to the next battle, and its pass points
/// and count on their way to the file.
/// </summary>
public sealed class WalletTests
{
    /// <summary>
    /// Battles are counted from zero, so the last one has the index one below their number.
    /// </summary>
    private const int LastBattle = Constants.Gameplay.BATTLES_IN_TIMELINE - 1;

    /// <summary>
    /// Crosses 2 endings, 3 battles and 5 moments into 30 cases. "at once" has no branch in the
    /// test's switch: the game closes as soon as the popup is ready.
    /// </summary>
    public static TheoryData<string, string, string> Results()
    {
        var data = new TheoryData<string, string, string>();
        string[] moments = ["at once", "5 s in", "after the advert", "at the menu after the advert", "just after Collect"];
        foreach (var ending in new[] { "quit", "kill" })
        {
            foreach (var battle in new[] { "victory", "defeat", "last battle" })
            {
                foreach (var moment in moments)
                {
                    data.Add(ending, battle, moment);
                }
            }
        }

        return data;
    }

    [Theory]
    [InlineData("while the base falls", Faction.Enemy)]
    [InlineData("on the result", Faction.Enemy)]
    [InlineData("on the result", Faction.Player)]
    [InlineData("after the advert", Faction.Enemy)]
    [InlineData("while the menu loads", Faction.Player)]
    [InlineData("at the menu", Faction.Enemy)]
    public void A_battles_coins_are_banked_once_whenever_the_window_closes_after_a_base_falls(string moment, Faction fallen)
    {
        using var game = TestGame.Start(Saves.TutorialDone);
        var before = game.Balance(CurrencyType.Coins);
        var counter = game.StartBattle().Raze(fallen).Get<ICoinCounter>();
        double owed;
        if (moment == "while the base falls")
        {
            game.RunUntil(() => counter.Coins > 0);
            Assert.Equal(BattleState.Stop, game.Get<IGameManager>().State);
            // No popup is up yet, so the sum comes from the counter at the moment of closing; the
            // battle has already stopped.
            owed = counter.Coins;
        }
        else
        {
            // The popup is ready once the doubling offer shows and Collect can be tapped; its
            // reward is read only then.
            game.RunUntil(() => game.Texts("Double") is ["x2"] && game.CanTap("Collect"));
            owed = double.Parse(game.Texts($"{BattleResultPopup.Key}/Reward").Single());
            Assert.True(owed > 0);
            // "on the result" has no case here: nothing is tapped, and the coins must be banked
            // all the same.
            switch (moment)
            {
                case "after the advert":
                    game.Tap("Double").WatchAdvert();
                    owed *= 2;
                    break;
                case "while the menu loads":
                    game.Tap("Collect").RunUntil(() => game.IsLoading);
                    break;
                case "at the menu":
                    game.LeaveBattle();
                    // The coins are in the bank before the restart here, so the same check after
                    // it shows that they are not paid a second time.
                    Assert.Equal(before + owed, game.Balance(CurrencyType.Coins));
                    break;
            }
        }

        game.Restart().Run(3);
        Assert.Equal(before + owed, game.Balance(CurrencyType.Coins));
    }

    [Theory]
    [MemberData(nameof(Results))]
    public void A_result_is_in_the_file_from_the_moment_its_popup_shows(string ending, string battle, string moment)
    {
        // The second age, where the battle pass runs.
        var furthest = battle == "last battle" ? LastBattle : 0;
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(0, ageId: 1, maxBattle: furthest));
        var (before, pass) = (game.Balance(CurrencyType.Coins), game.Event<BattlePassEvent>());
        var (exp, battles) = (pass.GetExp, game.State.BattleStatistics.BattlesCompleted);
        // The earner gets its conditions before the enemies are deployed and slain, so that these
        // deaths can bring pass points.
        game.StartBattle().Get<BattlePassEarner>().GenerateConditionsBPPoints(pass.PointsForMainBattle, isVedoDuzu: false);
        for (var slain = battle == "last battle" ? 2 * pass.PointsForMainBattle : 2; slain > 0; slain--)
        {
            game.Deploy(Faction.Enemy, UnitType.Light, 0);
        }

        game.Slay(Faction.Enemy).Run(0.5).Raze(battle == "defeat" ? Faction.Player : Faction.Enemy)
            .RunUntil(() => game.Texts("Double") is ["x2"] && game.CanTap("Collect"));
        // Coins and points are noted before the chosen moment, since the popup may be gone after
        // it.
        double owed = game.Get<ICoinCounter>().Coins;
        var points = int.Parse(game.Texts($"{BattleResultPopup.Key}/PassPoints").Single());
        Assert.True(points > 0);
        switch (moment)
        {
            case "5 s in":
                game.Run(5);
                break;
            case "after the advert":
                game.Tap("Double").WatchAdvert();
                (owed, points) = (owed * 2, points * 2);
                break;
            case "at the menu after the advert":
                // Collect is not tapped: once the advert is over, the game loads the menu by
                // itself.
                game.Tap("Double").WatchAdvert().RunUntil(() => game.IsLoading).WaitForLoading().ClosePopups();
                (owed, points) = (owed * 2, points * 2);
                break;
            case "just after Collect":
                game.Tap("Collect").Run(0.5);
                break;
        }

        var restarted = ending == "kill" ? game.KillAndRestart() : game.Restart();
        // A victory at battle 0 opens battle 1. A defeat opens nothing, and neither does the last
        // battle, which sets AllBattlesWon instead.
        var opened = battle == "victory" ? furthest + 1 : furthest;
        var position = restarted.State.TimelineState;
        // A defeat counts as a completed battle too, hence battles + 1 in all the cases.
        Assert.Equal(
            (before + owed, opened, battle == "last battle", opened, exp + points, battles + 1),
            (game.Balance(CurrencyType.Coins), position.MaxBattle, position.AllBattlesWon,
                game.Get<IBattleNavigator>().CurrentBattleIdx, game.Event<BattlePassEvent>().GetExp,
                game.State.BattleStatistics.BattlesCompleted));
    }

    /// <summary>
    /// From battle 0 a victory leads to 1. With 2 already open, winning battle 1 leads to 2 but
    /// opens nothing, so no event is raised. After the last battle the position stays and
    /// LastBattleWon is raised instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(LastBattle, 0, LastBattle)]
    public void After_a_collected_victory_the_purse_counts_up_at_the_menu_and_the_next_battle_is_opened_once(
        int furthest, int stepsBack, int next)
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(0, maxBattle: furthest));
        var (battles, position) = (game.Get<IBattleNavigator>(), game.State.TimelineState);
        for (var step = 0; step < stepsBack; step++)
        {
            battles.MoveToPreviousBattle();
        }

        // Both events share one counter, so raising both, or one of them twice, would show as 2.
        var told = 0;
        position.NextBattleOpened += () => told++;
        position.LastBattleWon += () => told++;
        var before = game.Balance(CurrencyType.Coins);
        game.StartBattle().Raze(Faction.Enemy).RunUntil(() => game.CanTap("Collect"));
        double owed = game.Get<ICoinCounter>().Coins;
        // The tuple is filled from left to right: told is read as soon as Collect can be tapped,
        // the purse three seconds later. Neither may show the victory yet.
        Assert.Equal((0, before.ToCompactFormat(999)), (told, game.Run(3).Texts("Header/Coins").Single()));

        game.Tap("Collect").RunUntil(() => game.IsLoading).WaitForLoading();
        // Right after loading the purse still shows the old sum; it has counted up to the new one
        // 2.5 seconds later.
        Assert.Equal([before.ToCompactFormat(999)], game.Texts("Header/Coins"));
        game.Run(2.5).ClosePopups();
        Assert.Equal([(before + owed).ToCompactFormat(999)], game.Texts("Header/Coins"));
        Assert.Equal(
            (next, Math.Max(furthest, next), furthest == LastBattle, stepsBack == 0 ? 1 : 0),
            (battles.CurrentBattleIdx, position.MaxBattle, position.AllBattlesWon, told));
    }
}
