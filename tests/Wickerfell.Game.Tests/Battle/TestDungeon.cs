/*
 * Builds a dungeon model for tests from fixed numbers, so that they do not depend on the game's
 * data.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.Tests.Battle;

/// <summary>
/// Rat counts default to zero, which gives a level without rats. ScenarioTests relies on the delay
/// of 2 and cooldown of 1: in short frames its rats come at 3, 4 and 5.
/// </summary>
internal static class TestDungeon
{
    /// <summary>A dungeon with two hand-set stages, whose rat counts are the same at every level.</summary>
    public static DungeonModel Model(int level, float light = 0, float medium = 0, float heavy = 0) => new(
        new Dungeon { Level = level },
        new DungeonConfig
        {
            Icon = Sprite.Blank,
            AdsIcon = Sprite.Blank,
            KeyIcon = Sprite.Blank,
            RewardIcon = Sprite.Blank,
            StartDifficulty = [1.5f, 4],
            Difficulty = new() { A = 10 },
            RewardFunction = new() { A = 2 },
            LightWarriorCountFunction = new() { B = light },
            MediumWarriorCountFunction = new() { B = medium },
            HeavyWarriorCountFunction = new() { B = heavy },
            Delay = 2,
            Cooldown = 1,
        },
        new MyLogger());
}
