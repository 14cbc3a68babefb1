/*
 * Checks what a player's progress changes: which features open, how strong both sides' warriors
 * are, and which timeline the dungeon takes its warriors from. Each test starts from a save, moves
 * the state by playing battles, changing boosts or clearing icons, and then reads the services of
 * the running game. Expected strengths are worked out from the raw config records, so the tests
 * hold when the shipped numbers change.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Providers.Warriors;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Config;

public sealed class ProgressTests
{
    [Fact]
    public void Lost_battles_open_the_features_one_by_one_and_a_restart_keeps_them()
    {
        using var game = TestGame.Start(Saves.RaceChosen);
        var opened = new List<string>();
        // The handler must be attached before the first battle. It notes the battle count at the
        // moment of the event, so "2 X2" also shows that the count is raised before the features
        // are announced.
        game.Get<IFeatureUnlockSystem>().FeatureUnlocked +=
            feature => opened.Add($"{game.State.BattleStatistics.BattlesCompleted} {feature}");

        for (var battle = 0; battle < 6; battle++)
        {
            game.StartBattle().Raze(Faction.Player).LeaveBattle();
        }

        Assert.Equal(
            ["1 UpgradesScreen", "2 FoodBoost", "2 X2", "3 EvolutionScreen", "5 DailyTask", "6 Cards", "6 Shop"], opened);
        // The service is fetched again after the restart, so its answers come from the saved
        // state.
        var features = game.Restart().Get<IFeatureUnlockSystem>();
        Assert.True(features.IsFeatureUnlocked(Feature.Shop));
        Assert.False(features.IsFeatureUnlocked(Feature.Pause));
        // Pause depends on the age and not on battles. The same service instance must notice the
        // move without another restart.
        game.Get<IAgeNavigator>().MoveToNextAge();
        Assert.True(features.IsFeatureUnlocked(Feature.Pause));
    }

    /// <summary>
    /// Timelines count from 0 and hold six ages, so timeline 1 begins at age 6 and timeline 2, the
    /// third, at age 12.
    /// </summary>
    [Theory]
    [InlineData(1, 6, false)]
    [InlineData(2, 12, true)]
    public void Boosts_strengthen_the_player_and_from_the_third_timeline_difficulty_the_enemy(
        int timelineId, int ageId, bool isHarder)
    {
        using var game = TestGame.Start(Saves.SecondTimeline + Saves.At(timelineId));
        var config = game.Get<IUserContainer>().GameConfig;
        var record = config.WarriorConfigs[config.AgeConfigs[ageId].WarriorsId[0]];
        var weapon = config.WeaponConfigs[record.WeaponId];
        // The curve counts timelines from 1, hence the + 1: timeline 2 reads the value at 3.
        // Earlier timelines use a plain factor of 1.
        var difficulty = isHarder ? config.DifficultyConfig.DifficultyCurve.GetValue(timelineId + 1) : 1;
        // Boosts from different sources multiply, so 2 from the cards and 3 from the skills make
        // the 6 expected below.
        game.Get<BoostContainer>().ChangeBoost(BoostSource.Cards, BoostType.AllUnitHealth, 2);
        game.Get<BoostContainer>().ChangeBoost(BoostSource.Skills, BoostType.AllUnitHealth, 3);

        var (own, enemy) = (Light(game, GameMode.Battle, Faction.Player), Light(game, GameMode.Battle, Faction.Enemy));

        // Only health was boosted, so the player's damage must equal the plain record.
        var (health, damage) = (record.GetHealthForFaction(Faction.Player), weapon.GetProjectileDamageForFaction(Faction.Player));
        Assert.Equal((record.Name, Race.Cat, health * 6, damage), (own.Name, own.Race, own.Health, own.WeaponData.Damage));
        (health, damage) = (record.GetHealthForFaction(Faction.Enemy), weapon.GetProjectileDamageForFaction(Faction.Enemy));
        // The enemy gets none of the player's boosts, but difficulty raises both its health and
        // its damage.
        Assert.Equal((Race.Dog, health * difficulty, damage * difficulty), (enemy.Race, enemy.Health, enemy.WeaponData.Damage));
    }

    [Fact]
    public void The_dungeon_borrows_the_first_timeline_even_though_its_portraits_are_not_loaded()
    {
        using var game = TestGame.Start(Saves.SecondTimeline);
        // Emptying the container stands for portraits that were not loaded. The provider must then
        // give a null icon and still deliver the rest of the data.
        game.Get<WarriorIconContainer>().Clear();

        var heavyRat = game.Get<IUnitDataProviderFactory>().GetProvider(GameMode.VedoDuzu)
            .GetDecoratedUnitData(Faction.Enemy, UnitType.Heavy);

        Assert.Equal("warriors/castle-light/rat", heavyRat.PrefabKey);
        Assert.True(Light(game, GameMode.VedoDuzu, Faction.Player) is { Name: "Clubber", Icon: null });
    }

    private static IUnitData Light(TestGame game, GameMode mode, Faction faction) =>
        game.Get<IUnitDataProviderFactory>().GetProvider(mode).GetDecoratedUnitData(faction, UnitType.Light);
}
