/*
 * Plays the tutorial from a save with the race already chosen, pausing for a picture at each
 * arrow. Progress comes from losing battles: Lose has the player's base razed as often as asked,
 * and Choose then takes the step that leads to the next stop.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>The tutorial's arrows, each where a newcomer meets it, one beneath a popup, and the daily task.</summary>
public sealed class TutorialTour : ITour
{
    public void Walk(Album album)
    {
        using var game = TestGame.Start(Saves.RaceChosen);
        album.Add(game.StartBattle().Run(4), "TutorialBuild").Choose("LightSlot");
        // Ends the battle begun above, then opens the settings over the arrow for the next shot.
        album.Add(Lose(game, 1), "TutorialUpgrades").Tap("StartBattleScreen/Settings").Run(0.5);
        album.Add(game, "TutorialUnderPopup").Tap("Settings/Close").Run(0.5).Choose("MainMenu/Upgrades");
        album.Add(game.Run(1), "TutorialFood").Choose("FoodProduction/Buy").Choose("MainMenu/Battle");
        album.Add(Lose(game, 2).Choose("MainMenu/Upgrades"), "TutorialEvolution").Choose("EvolutionTab")
            .Choose("MainMenu/Battle");
        // A million is meant to fill any daily task at once.
        Lose(game, 2).State.DailyTasksState.AddProgress(1e6f);
        // Single throws unless exactly one task view is on screen.
        album.Add(game.Run(1.5), "TutorialDailyTask").Choose(game.FindAll<DailyTaskView>().Single());
        album.Add(Lose(game, 1).Choose("MainMenu/Cards"), "TutorialCards");
    }

    /// <summary>
    /// A battle already under way counts as the first, so only the remaining ones are started.
    /// </summary>
    private static TestGame Lose(TestGame game, int battles)
    {
        for (var battle = 0; battle < battles; battle++)
        {
            (game.IsFighting ? game : game.StartBattle()).Raze(Faction.Player).Settle();
        }

        return game;
    }
}
