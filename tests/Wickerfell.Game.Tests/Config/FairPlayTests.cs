/*
 * Guards the balance of the game from both ends by playing it: an automatic player must finish the
 * early tutorial and evolve within the limits that FairPlay measures, and a player who never acts
 * must lose in time.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Tools.Autoplay;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Config;

public sealed class FairPlayTests
{
    [Fact]
    public void A_newcomer_gets_through_the_tutorial_and_the_first_evolution_in_good_time()
    {
        using var game = TestGame.Start();
        var player = new AutoPlayer(game, without: []);

        // Both conditions are needed, as the player may evolve before the last of the ten steps is
        // done, or after it.
        Assert.True(player.PlayUntil(position => position.AgeId > 0 && game.State.TutorialState.CompletedSteps.Count == 10));

        Assert.All(FairPlay.Measure(player), figure => Assert.True(figure.IsMet, $"{figure}"));
        Assert.Equal([-1, 1, 2, 3, 4, 5, 6, 7, 8, 9], game.State.TutorialState.CompletedSteps.Order());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(0, 5, 5)]
    public void A_player_who_does_nothing_loses_within_three_minutes(int timelineId, int ageId, int battle)
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(timelineId, ageId, battle));
        // The first second lets the battle set up its bases before one is looked up.
        var home = game.StartBattle().Run(1).BaseOf(Faction.Player).Health;
        // The limit is made of 1 + 20 + 159 = 180 seconds. The enemy's base must still stand, so
        // that the battle counts as a defeat.
        Assert.True(game.Run(20).RunUntil(() => home.IsDead, withinSeconds: 159).BaseOf(Faction.Enemy).Health.CurrentHealth > 0);
    }
}
