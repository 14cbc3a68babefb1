/*
 * Builds dungeon models without a running game and checks their level arithmetic, rat counts and
 * level browsing. The highest open level and the viewed level are separate: LevelUp raises the
 * first, and the Move methods change the second within it.
 */
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Tests.Battle;

public sealed class DungeonModelTests
{
    [Theory]
    [InlineData(1, 1, 1, 1.5f)]
    [InlineData(10, 1, 10, 1.5f)]
    [InlineData(11, 2, 1, 4)]
    [InlineData(21, 3, 1, 30)]
    public void Ten_levels_make_a_stage_of_one_difficulty(int level, int stage, int subLevel, float difficulty)
    {
        var model = TestDungeon.Model(level);
        // Levels 1 to 10 are stage 1 and level 11 starts stage 2 at sub-level 1, with a timeline
        // one below the stage.
        Assert.Equal((stage, subLevel, stage - 1, difficulty), (model.Stage, model.SubLevel, model.TimelineId, model.Difficulty));
        Assert.Equal(2 * level, Assert.Single(model.Reward).Amount);
    }

    [Fact]
    public void Rat_counts_round_to_even_and_are_never_negative()
    {
        var model = TestDungeon.Model(1, light: 2.5f, medium: 3.5f, heavy: -1.2f);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4, while -1.2 is held at
        // 0.
        Assert.Equal([2, 4, 0],
            new[] { UnitType.Light, UnitType.Medium, UnitType.Heavy }.Select(type => (int)model.GetWarriorsCount(type)));
        Assert.Throws<ArgumentOutOfRangeException>(() => model.GetWarriorsCount(UnitType.Hugs));
    }

    [Fact]
    public void The_viewed_level_moves_only_among_the_open_ones()
    {
        var model = TestDungeon.Model(10);
        (int, int, int)? announced = null;
        model.LevelUpWithInfo += (_, level, stage, subLevel) => announced = (level, stage, subLevel);

        model.MoveToNextLevel();
        model.LevelUp();
        // The first move is refused because 10 is the highest open level. LevelUp then opens 11
        // and announces it, but leaves the view on 10.
        Assert.Equal(10, model.CurrentLevel);
        Assert.Equal((11, 2, 1), announced);

        model.MoveToNextLevel();
        Assert.Equal((11, false, true), (model.CurrentLevel, model.CanMoveNext(), model.CanMovePrevious()));
    }
}
