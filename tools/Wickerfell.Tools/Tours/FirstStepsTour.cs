/*
 * Follows one new game, started with no save edits, from choosing a race to the rating prompt.
 * Each picture needs the steps before it.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Framework.Menu;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.Progression.Rating;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>A new player's first minutes: the race, the menu, the first battle and the rating prompt.</summary>
public sealed class FirstStepsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = TestGame.Start();
        album.Add(game, RaceSelectionWindow.Key);
        album.Add(game.Tap("RaceSelectionWindow/Cat").Run(0.5), "RaceChosen");
        album.Add(game.Tap("Select").WaitForLoading(), MainMenuScreen.Key);
        album.Add(game.StartBattle().Run(8), "BattleHud");
        // Razing the enemy's base ends the battle; the tour then waits for the prompt itself, and
        // for any loading, before its last run.
        game.Raze(Faction.Enemy).RunUntil(() => game.Shows(RateGameScreen.Key)).WaitForLoading();
        album.Add(game.Run(2.5), RateGameScreen.Key);
    }
}
