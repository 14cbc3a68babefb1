/*
 * Follows one game through upgrades, an evolution and a travel, then starts a second for the offer
 * to skip battles. The player's money and progress are changed between shots, so the same tab is
 * seen before an evolution can be paid for, after it can, and once all battles are won.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Progression.BoostInfo;
using Wickerfell.Game.UI.Progression.Containers;
using Wickerfell.Game.UI.Progression.Evolution;
using Wickerfell.Game.UI.Progression.SkipBattles;
using Wickerfell.Game.UI.Progression.Stats;
using Wickerfell.Game.UI.Progression.Timelines;
using Wickerfell.Game.UI.Progression.Travel;
using Wickerfell.Game.UI.Progression.Upgrades;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>Upgrades, an evolution, a travel, and the offer to skip battles.</summary>
public sealed class ProgressionTour : ITour
{
    public void Walk(Album album)
    {
        // With just 300 coins the evolution is still too dear, which the unaffordable picture
        // needs.
        var save = Saves.SecondTimeline + Saves.At(1, 1) + Saves.Holding(CurrencyType.Coins, 300);
        // Joined to the end of the edits, so it runs after the others have set the timeline state.
        save += state => state.TimelineState.OpenUnits.Add(UnitType.Medium);
        using var game = TestGame.Start(save);
        album.Add(game.Tap("MainMenu/Upgrades").Tap("UpgradesTab").Run(0.5), UpgradesScreen.Key);
        // No time passes here: the same view is kept under a second key.
        album.Add(game, UpgradeAndEvolutionScreen.Key);
        album.Add(game.Tap("UpgradesScreen/Info").Run(1), StatsPopup.Key);
        album.Add(game.Tap("StatsPopup/Close").Run(0.5).Tap("Boosts").Run(0.5), BoostPopup.Key);
        album.Add(game.Tap("BoostPopup/Close").Tap("EvolutionTab").Run(0.5), "EvolveScreenUnaffordable");

        // Enough coins to pay for the evolution; the three seconds let the screen catch up.
        game.Get<CurrencyBank>().Add(new CurrencyData(CurrencyType.Coins, 1e9f));
        album.Add(game.Run(3), EvolveScreen.Key);
        album.Add(game.Tap("EvolveScreen/Evolve").Run(1.7), TimelineInfoScreen.Key);
        // A second moment of the same sequence, 1.4 seconds after the last.
        album.Add(game.Run(1.4), "NewAge");
        game.Run(1.5).ClosePopups().Tap("Continue");

        // With the battles won, the evolution tab offers the travel instead.
        game.Get<IBattleNavigator>().SetAllBattlesWon();
        album.Add(game.Tap("UpgradesTab").Tap("EvolutionTab").Run(0.5), TravelScreen.Key);
        album.Add(game.Tap("TravelScreen/Travel").Run(1.8), TravelAnimationScreen.Key);

        // A fresh game at timeline 2, with the first popup marked as not yet shown.
        using var later = TestGame.Start(
            Saves.RichLateGame + Saves.At(2) + (state => state.SettingsSaveGame.IsFirstPopupShown = false));
        // Moves on an age while on the Upgrades tab; the offer is pictured after the return to
        // Battle.
        later.Tap("MainMenu/Upgrades").Get<IAgeNavigator>().MoveToNextAge();
        album.Add(later.WaitForLoading().Tap("MainMenu/Battle").Run(0.5), SkipBattlePopup.Key);
    }
}
