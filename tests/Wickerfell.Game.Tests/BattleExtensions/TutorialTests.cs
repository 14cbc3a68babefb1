/*
 * Drives the whole game through its menus and battles to check where the tutorial's pointer arrow
 * stands, how it is layered against windows and when it goes away. One test plays the tutorial
 * from a fresh start to its end; the others begin from prepared saves. Openings and Shifts hold
 * one scenario per name, and the theories receive only the name and look up its row. Follow,
 * AssertOn and AssertNoArrow first run the game for 1.5 seconds and then look for arrows, while
 * Follow, Lose and WinOnce hand the game back so that calls can be nested, the innermost running
 * first.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.Framework.Results;
using Wickerfell.Game.UI.Progression.Rating;
using Wickerfell.Game.UI.Progression.Settings;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;
using static Wickerfell.Game.Shell.Constants.TutorialSteps;

namespace Wickerfell.Game.Tests.BattleExtensions;

public sealed class TutorialTests
{
    [Fact]
    public void The_arrows_lead_a_newcomer_through_every_step_and_never_return()
    {
        // A fresh start shows two arrows at once. Follow and AssertOn demand exactly one, so they
        // can be used only after a side has been tapped.
        using var game = TestGame.Start();
        Assert.Equal(2, game.FindAll<TutorialPointerView>().Count());
        Follow(game.Tap("RaceSelectionWindow/Cat"), "Select").Settle();
        AssertNoArrow(game);
        Follow(game.StartBattle().Run(4), "LightSlot");

        // The lost battle brings the Upgrades arrow. The first visit leaves without buying, and
        // the arrow has to point at Upgrades again, because that step is done only once the food
        // upgrade is bought.
        game.Raze(Faction.Player).Settle();
        Follow(game, "MainMenu/Upgrades").Choose("MainMenu/Battle");
        Follow(Follow(game, "MainMenu/Upgrades"), "FoodProduction/Buy");
        // Two more defeats make three battles in all, the count at which the evolution screen
        // opens. The next two make five, for the daily task, and one more makes six, for the
        // cards.
        Follow(Follow(Lose(game, 2), "MainMenu/Upgrades"), "EvolutionTab");

        // The huge amount completes whichever daily task was drawn, so the arrow has a finished
        // task to point at.
        Lose(game, 2).State.DailyTasksState.AddProgress(1e6f);
        Follow(game, game.FindAll<DailyTaskView>().Single().Node.Name);
        Follow(Follow(Lose(game, 1), "MainMenu/Cards"), "CardsScreen/x10").Settle();
        Assert.True(game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(Feature.GemsShopping));

        // The skills' arrows come only in the second timeline, so the test jumps there instead of
        // playing up to it.
        game.Choose("MainMenu/Battle").Get<ITimelineNavigator>().MoveToNextTimeline();
        Follow(Follow(game.Settle(), "MainMenu/Cards"), "SkillsTab");

        // The list is compared unsorted, so this checks the order in which the steps were
        // completed as well as their presence.
        Assert.Equal([-1, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, -2], game.State.TutorialState.CompletedSteps);
        AssertNoArrow(game.Restart());
    }

    // The skills' two steps are ahead, and the dungeon and the timed events open: the arrow points at the menu's Cards button.
    private static readonly Action<UserAccountState> SkillsAhead = Saves.SecondTimeline + (state =>
        state.TutorialState.CompletedSteps.RemoveAll(step => step is SKILLS_SCREEN_BTN or SKILLS_TAB or COMPLETE_TUTORIAL_KEY));

    /// <summary>
    /// Each row gives a save, the taps that open a window, the window's key and whether the arrow's
    /// element lies inside it. Only the race row starts without a save and has its element in the
    /// window.
    /// </summary>
    private static readonly Dictionary<string, Opening> Openings = new()
    {
        ["settings"] = new(Saves.AfterFirstBattle, game => game.Tap("StartBattleScreen/Settings"), SettingsPopup.Key),
        ["change of sides"] = new(Saves.AfterFirstBattle,
            game => game.Tap("StartBattleScreen/Settings").Run(0.5).Tap("ChangeCharacter/Open"), RaceSelectionWindow.Key),
        ["rating after a victory"] = new(Saves.RaceChosen + (state => state.BattleStatistics.BattlesCompleted = 3),
            game => game.StartBattle().Raze(Faction.Enemy).RunUntil(() => game.Shows(BattleResultPopup.Key)).Run(1)
                .Tap("Collect").RunUntil(() => game.Shows(RateGameScreen.Key)), RateGameScreen.Key),
        ["event"] = new(SkillsAhead, game => game.OpenEvent<RiviDediEvent>(), RiviDediPopup.Key),
        ["dungeon"] = new(SkillsAhead, game => game.Tap("MainMenu/Dungeons").Run(0.5).Tap("DungeonsScreen/Dungeon"),
            DungeonPopup.Key),
        ["race"] = new(null, game => game.Tap("RaceSelectionWindow/Cat"), RaceSelectionWindow.Key, HoldsElement: true),
    };

    /// <summary>
    /// Only the names go to the theory, since the rows hold delegates. A row added to Openings is
    /// tested without any other change.
    /// </summary>
    public static TheoryData<string> Opened => [.. Openings.Keys];

    [Theory]
    [MemberData(nameof(Opened))]
    public void An_arrow_is_drawn_beneath_a_window_over_its_element_and_over_a_window_that_holds_it(string opening)
    {
        var (save, open, window, holdsElement) = Openings[opening];
        using var game = TestGame.Start(save).ClosePopups();
        // The arrow is found by its view, but the drawing order belongs to the canvas above it, so
        // that canvas is what gets compared with the window's layer.
        var arrow = Assert.Single(open(game).Run(1.5).FindAll<TutorialPointerView>()).Node.FindAbove<Canvas>();
        var layers = game.Layers().ToList();
        // A later place in the layers means drawn on top. For "settings" the arrow must come
        // before the popup, and for "race" after the window, which is what comparing isOver with
        // holdsElement demands.
        var isOver = layers.IndexOf(arrow!) > layers.FindIndex(layer => layer.Node.Name == window);
        Assert.True(isOver == holdsElement, $"The arrow is drawn {(isOver ? "over" : "beneath")} {window}, in "
            + string.Join(", ", layers.Select(layer => layer.Node.Name)));
    }

    [Fact]
    public void The_first_battles_arrow_is_on_the_first_warrior_as_soon_as_the_battle_starts()
    {
        // Half a second is the point of this test, so it looks for the arrow itself and does not
        // use the helpers, which wait for 1.5 seconds.
        using var game = TestGame.Start(Saves.RaceChosen).StartBattle().Run(0.5);
        var arrow = Assert.Single(game.FindAll<TutorialPointerView>());
        Assert.True(game.Find("LightSlot").WorldRect.Contains(arrow.Node.WorldPosition), "The arrow misses LightSlot.");
    }

    // The sixth battle opens the Cards and the Shop together, and the Cards tab's arrow shows.
    private static readonly Action<UserAccountState> BeforeSixthBattle = Saves.AfterFirstBattle + (state =>
    {
        // With five battles on record, the one that WinOnce plays is the sixth.
        state.BattleStatistics.BattlesCompleted = 5;
        // Range takes a count and not an end, so the 1 is added to include the DAILY step. Were it
        // left open, its arrow could compete with the one for the Cards.
        Enumerable.Range(UPGRADE_SCREEN_BTN, DAILY - UPGRADE_SCREEN_BTN + 1).ToList().ForEach(state.TutorialState.AddCompletedStep);
    });

    /// <summary>
    /// Reach brings the arrow up, Change moves or hides its element, and Undo puts it back. The
    /// dungeons row needs no reaching, because its save already has the Upgrades step open.
    /// </summary>
    private static readonly Dictionary<string, Shift> Shifts = new()
    {
        ["the shop opens after the sixth battle"] = new(BeforeSixthBattle, WinOnce, "MainMenu/Cards",
            (game, _) => game.Choose("MainMenu/Shop"), (game, _) => game.Choose("MainMenu/Battle")),
        ["the dungeons open"] = new(Saves.SecondTimeline + (state => state.TutorialState.CompletedSteps.RemoveAll(
                step => step is UPGRADE_SCREEN_BTN or FOOD_UPGRADE or COMPLETE_TUTORIAL_KEY)), game => game,
            "MainMenu/Upgrades", (game, _) => game.Choose("MainMenu/Dungeons"), (game, _) => game.Choose("MainMenu/Battle")),
        ["its tab hides"] = new(BeforeSixthBattle, WinOnce, "MainMenu/Cards",
            Switch(false), Switch(true), Hides: true),
    };

    public static TheoryData<string> Shifted => [.. Shifts.Keys];

    [Theory]
    [MemberData(nameof(Shifted))]
    public void An_arrow_follows_its_element_and_hides_while_the_element_is_hidden(string shift)
    {
        var (save, reach, path, change, undo, hides) = Shifts[shift];
        using var game = reach(TestGame.Start(save).ClosePopups());
        var element = AssertOn(game, path);
        // Taken after AssertOn has let the menu run, so that the opening animation is not mistaken
        // for the shift under test.
        var before = element.WorldRect.Center;
        change(game, element);
        if (hides)
        {
            AssertNoArrow(game);
        }
        else
        {
            // Makes sure that the change really moved the element. Had it stayed in place, an
            // arrow that never follows would pass as well.
            Assert.NotEqual(before, element.WorldRect.Center);
            AssertOn(game, path);
        }

        AssertOn(undo(game, element), path);
    }

    /// <summary>
    /// Builds the Change or Undo step of the hiding row, which toggles the node directly instead of
    /// going through the menu.
    /// </summary>
    private static Func<TestGame, Node, TestGame> Switch(bool isActive) => (game, element) =>
    {
        element.Active = isActive;
        return game;
    };

    private static TestGame WinOnce(TestGame game) => game.StartBattle().Raze(Faction.Enemy).Settle();

    /// <summary>Checks that the only arrow on show stands on the centre of the node, and gives the node.</summary>
    private static Node AssertOn(TestGame game, string path)
    {
        // Stricter than Follow: the arrow must be within one unit of the centre, where Follow
        // accepts any point inside the element. A small shift of a tab would otherwise go
        // unnoticed.
        var arrow = Assert.Single(game.Run(1.5).FindAll<TutorialPointerView>()).Node.WorldPosition;
        var element = game.Find(path);
        Assert.True(Vector2.Distance(arrow, element.WorldRect.Center) < 1,
            $"The arrow stands at {arrow}, and {path} at {element.WorldRect.Center}.");
        return element;
    }

    /// <summary>Checks that the only arrow on show points at the node, and taps it.</summary>
    private static TestGame Follow(TestGame game, string path)
    {
        var arrow = Assert.Single(game.Run(1.5).FindAll<TutorialPointerView>());
        Assert.True(game.Find(path).WorldRect.Contains(arrow.Node.WorldPosition), $"The arrow misses {path}.");
        return game.Choose(path);
    }

    /// <summary>
    /// Goes to the battle tab, where no arrow may be left, and then loses the given number of
    /// battles. Call it only when the steps opened so far are done, or the first check fails.
    /// </summary>
    private static TestGame Lose(TestGame game, int battles)
    {
        AssertNoArrow(game.Choose("MainMenu/Battle"));
        for (var battle = 0; battle < battles; battle++)
        {
            game.StartBattle().Raze(Faction.Player).Settle();
        }

        return game;
    }

    /// <summary>
    /// The wait comes first so that an arrow which appears with a delay is still caught.
    /// </summary>
    private static void AssertNoArrow(TestGame game) => Assert.Empty(game.Run(1.5).FindAll<TutorialPointerView>());

    /// <summary>With an arrow on show, what moves or hides its element, and what puts the element back.</summary>
    private sealed record Shift(
        Action<UserAccountState> Save, Func<TestGame, TestGame> Reach, string Element, Func<TestGame, Node, TestGame> Change,
        Func<TestGame, Node, TestGame> Undo, bool Hides = false);

    /// <summary>With an arrow on show, what opens a window, and whether the arrow's element is in that window.</summary>
    private sealed record Opening(
        Action<UserAccountState>? Save, Func<TestGame, TestGame> Open, string Window, bool HoldsElement = false);
}
