/*
 * Taps through the card screens and then the skill screens in one game, taking a picture at each
 * stop. The steps depend on one another: a reveal must be continued and a popup closed before the
 * next tap can reach its button. Album.Add hands the game back, and the short runs give each
 * screen time to settle or to reach the moment wanted.
 */
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Cards.Details;
using Wickerfell.Game.UI.Collection.Cards.Summoning;
using Wickerfell.Game.UI.Collection.Cards.Tab;
using Wickerfell.Game.UI.Collection.Reveals;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.Collection.Skills.Details;
using Wickerfell.Game.UI.Collection.Skills.Tab;
using Wickerfell.Game.UI.Progression.Containers;
using Wickerfell.Tools.Driving;
using static Wickerfell.Tools.Driving.CollectionSaves;

namespace Wickerfell.Tools.Tours;

/// <summary>Cards and skills: their packs, reveals and popups.</summary>
public sealed class CollectionTour : ITour
{
    public void Walk(Album album)
    {
        // Seeds cards and skills at different levels, copies and stars, so that the lists and
        // popups have something to show before any pack is opened.
        using var game = TestGame.Start(Saves.RichLateGame + Card(1, level: 2, copies: 5) + Card(16, copies: 1) + Card(21)
            + Skill(1, level: 20, slot: 1) + Skill(2, level: 4, copies: 2, stars: 2));
        album.Add(game.Tap("MainMenu/Cards").Run(0.5), GeneralCardsScreen.Key);
        album.Add(game.Tap("CardsScreen/x10").Run(0.8), "Hamper");
        // Waits for the Continue button instead of a fixed time, since the reveal follows the
        // picture taken at 0.8 seconds.
        album.Add(game.RunUntil(() => game.Shows("Continue")).Run(0.5), CardAppearancePopup.Key);
        album.Add(game.Tap("Continue").Tap("CardsScreen/x1").Run(1.7), "SingleCard");
        album.Add(game.Tap("Continue").Run(0.5), CardsScreen.Key);
        // Upgrade is tapped before the shot, so the picture shows the popup 0.4 seconds after the
        // tap.
        album.Add(game.Tap(game.FindAll<CardItemView>().First()).Run(0.5).Tap("CardPopup/Upgrade").Run(0.4), CardPopup.Key);
        album.Add(game.Tap("CardPopup/Close").Tap("Summoning").Run(0.5), SummoningPopup.Key);

        game.Tap("SummoningPopup/Close").Tap("SkillsTab").Tap("SkillsScreen/x10");
        album.Add(game.RunUntil(() => game.Shows("Continue")).Run(0.5), SkillAppearanceScreen.Key);
        album.Add(game.Tap("Continue").Run(0.5), SkillsScreen.Key);
        // ElementAt counts from zero, so this opens the second skill in the list.
        album.Add(game.Tap(game.FindAll<SkillItemView>().ElementAt(1)).Run(0.5).Tap("Hint").Run(0.3), SkillPopup.Key);
        // The popup is closed and opened again from Slot1, as the ascent is made on the skill in
        // that slot.
        game.Tap("SkillPopup/Equip").Tap("SkillPopup/Close").Tap("Slot1").Run(0.5).Tap("SkillPopup/Ascend").Run(0.5);
        album.Add(game.Tap("AscendPopup/Ascend").Run(0.5), "AscendPopup");
    }
}
