using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.BattleExtensions;

public sealed class TutorialTests
{
    [Fact]
    public void The_arrows_lead_a_newcomer_through_every_step_and_never_return()
    {
        using var game = TestGame.Start();
        Assert.Equal(2, game.FindAll<TutorialPointerView>().Count());
        Follow(game.Tap("RaceSelectionWindow/Cat"), "Select").Settle();
        AssertNoArrow(game);
        Follow(game.StartBattle().Run(4), "LightSlot");

        game.Raze(Faction.Player).Settle();
        Follow(game, "MainMenu/Upgrades").Choose("MainMenu/Battle");
        Follow(Follow(game, "MainMenu/Upgrades"), "FoodProduction/Buy");
        Follow(Follow(Lose(game, 2), "MainMenu/Upgrades"), "EvolutionTab");

        Lose(game, 2).State.DailyTasksState.AddProgress(1e6f);
        Follow(game, game.FindAll<DailyTaskView>().Single().Node.Name);
        Follow(Follow(Lose(game, 1), "MainMenu/Cards"), "CardsScreen/x10").Settle();
        Assert.True(game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(Feature.GemsShopping));

        game.Choose("MainMenu/Battle").Get<ITimelineNavigator>().MoveToNextTimeline();
        Follow(Follow(game.Settle(), "MainMenu/Cards"), "SkillsTab");

        Assert.Equal([-1, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, -2], game.State.TutorialState.CompletedSteps);
        AssertNoArrow(game.Restart());
    }

    /// <summary>Checks that the only arrow on show points at the node, and taps it.</summary>
    private static TestGame Follow(TestGame game, string path)
    {
        var arrow = Assert.Single(game.Run(1.5).FindAll<TutorialPointerView>());
        Assert.True(game.Find(path).WorldRect.Contains(arrow.Node.WorldPosition), $"The arrow misses {path}.");
        return game.Choose(path);
    }

    private static TestGame Lose(TestGame game, int battles)
    {
        AssertNoArrow(game.Choose("MainMenu/Battle"));
        for (var battle = 0; battle < battles; battle++)
        {
            game.StartBattle().Raze(Faction.Player).Settle();
        }

        return game;
    }

    private static void AssertNoArrow(TestGame game) => Assert.Empty(game.Run(1.5).FindAll<TutorialPointerView>());
}
