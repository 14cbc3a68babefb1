/*
 * Walks one game through the Battle tab, a battle and a dungeon, taking pictures on the way.
 * Popups opened for a picture are closed in the same chain, which works because Album.Add returns
 * the game.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Notifications;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.Progression.Settings;
using Wickerfell.Game.UI.Progression.StartBattle;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>The Battle tab and its popups, a battle's pause and result, and a dungeon run.</summary>
public sealed class MenuTour : ITour
{
    public void Walk(Album album)
    {
        // Timeline 1, age 1 and battle 2, played as a dog; these edits follow the base save and so
        // have the last word.
        var save = Saves.SecondTimeline + Saves.At(1, 1, 2) + Saves.As(Race.Dog);
        // The Cheats option goes with the Cheats button tapped below, and a second tap on that
        // button puts the panel away.
        using var game = TestGame.Start(save, new TestSetup { Options = new() { Cheats = true } }).ClosePopups();
        album.Add(game.Tap("Previous").Run(1), StartBattleScreen.Key);
        album.Add(game.Tap("Cheats").Run(0.5), "CheatPanel").Tap("Cheats");
        album.Add(game.Tap("StartBattleScreen/Settings").Run(0.5), SettingsPopup.Key).Tap("Settings/Close");

        // Asked of the service directly, so the clock need not be wrong.
        game.Get<NotificationPopupService>().ShowAlertWrongTime();
        album.Add(game.Run(0.6), NotificationPoppup.Key).Tap("OK");

        // Cancel returns to the fight, which has to go on for the result popup that follows.
        album.Add(game.StartBattle().Run(1).Tap("Pause").Run(0.5), "AlertPopup").Tap("AlertPopup/Cancel").Run(0.5);
        album.Add(game.Raze(Faction.Enemy).RunUntil(() => game.Shows(BattleResultPopup.Key)).Run(0.8), BattleResultPopup.Key);
        game.LeaveBattle();

        album.Add(game.Tap("MainMenu/Dungeons").Run(0.5), DungeonsScreen.Key);
        album.Add(game.Tap("DungeonsScreen/Dungeon").Run(0.5), DungeonPopup.Key);
        album.Add(game.Tap("Enter").WaitForLoading().Run(6), "VedoDuzuHud");
        // The condition slays the enemies at each check, so those that appear between checks fall
        // too, until the result shows or 120 seconds pass.
        game.RunUntil(() => game.Slay(Faction.Enemy).Shows(DungeonResultPopup.Key), withinSeconds: 120);
        album.Add(game.Run(0.8), DungeonResultPopup.Key);
    }
}
