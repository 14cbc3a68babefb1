using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

/// <summary>A battle's coins on their way from the field to the bank.</summary>
public sealed class WalletTests
{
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
            owed = counter.Coins;
        }
        else
        {
            game.RunUntil(() => game.Texts("Double") is ["x2"] && game.CanTap("Collect"));
            owed = double.Parse(game.Texts($"{BattleResultPopup.Key}/Reward").Single());
            Assert.True(owed > 0);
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
                    Assert.Equal(before + owed, game.Balance(CurrencyType.Coins));
                    break;
            }
        }

        game.Restart().Run(3);
        Assert.Equal(before + owed, game.Balance(CurrencyType.Coins));
    }
}
