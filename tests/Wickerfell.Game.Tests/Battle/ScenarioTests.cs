/*
 * Checks when campaign waves and dungeon rats are sent out. The test class is itself the spawn
 * proxy handed to both runners, so their calls land in _spawns, stamped with _time. RunOut moves
 * that clock on and feeds frames to the runner until it returns false; a test that calls Progress
 * directly leaves the clock at zero and looks only at types and counts. xUnit makes a new instance
 * for each case, so both fields start fresh.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Waves;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Tests.Battle;

public sealed class ScenarioTests : IUnitSpawnProxy
{
    private readonly List<(float Time, UnitType Type)> _spawns = [];
    private float _time;

    void IUnitSpawnProxy.SpawnPlayerUnit(UnitType type) => Assert.Fail("A scenario only sends enemies.");

    void IUnitSpawnProxy.SpawnEnemyUnit(UnitType type) => _spawns.Add((_time, type));

    /// <summary>
    /// With a cooldown of 2, a delay of 5 takes three cooldowns, up to 6, so the first warrior
    /// comes at 8 and the end at 14. A cooldown of 0 sends all three in the first frame, whatever
    /// the delay. An amount of 0 still lasts one cooldown.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0, new float[] { 2, 4, 6 }, 8)]
    [InlineData(3, 2, 5, new float[] { 8, 10, 12 }, 14)]
    [InlineData(3, 0, 5, new float[] { 1, 1, 1 }, 1)]
    [InlineData(0, 2, 0, new float[0], 2)]
    public void A_sequence_uses_up_its_delay_in_whole_cooldowns_and_ends_one_cooldown_after_its_last_warrior(
        int amount, float cooldown, float delay, float[] spawnTimes, float end)
    {
        var cursor = Begin([Sequence(UnitType.Light, amount, cooldown, delay)]);
        RunOut(cursor.Progress, frame: 1);
        Assert.Equal(spawnTimes, _spawns.Select(spawn => spawn.Time));
        Assert.Equal(end, _time);
    }

    [Fact]
    public void The_next_sequence_gets_the_time_left_over_and_the_next_wave_the_whole_frame()
    {
        var cursor =
            Begin([Sequence(UnitType.Light, 1, 2), Sequence(UnitType.Medium, 1, 1)], [Sequence(UnitType.Heavy, 2, 2.5f)]);
        // The light warrior comes at 2 and its sequence ends at 4; the second left over is just
        // enough for the medium one.
        cursor.Progress(5);
        Assert.Equal([UnitType.Light, UnitType.Medium], _spawns.Select(spawn => spawn.Type));
        Assert.Equal((1, 2), cursor.GetWaves());

        // The first wave needs 1 more second. The heavy warrior needs 2.5, which the 2 left over
        // would not cover, so its coming shows that the new wave got all 3.
        cursor.Progress(3);
        Assert.Equal(UnitType.Heavy, _spawns[^1].Type);
        Assert.Equal((2, 2), cursor.GetWaves());

        // The second heavy warrior comes in the first call; a finished scenario keeps returning
        // false and sends nobody more.
        Assert.False(cursor.Progress(100) || cursor.Progress(100));
        Assert.Equal(4, _spawns.Count);
    }

    [Theory]
    [InlineData(0.5f, new float[] { 3, 4, 5 })]
    [InlineData(3, new float[] { 6, 9, 12 })]
    public void Rats_come_lightest_first_after_the_delay_and_one_a_frame_at_most(float frame, float[] spawnTimes)
    {
        // The count of -1 must act as none, which leaves two light rats and one heavy.
        var model = TestDungeon.Model(level: 1, light: 2, medium: -1, heavy: 1);
        var scenario = DungeonScenarioGenerator.Generate(VedoDuzuModeLoadingOperation.CreateTree(model));
        RunOut(new DungeonScenarioProcessor(scenario, this).Process, frame);

        Assert.Equal(3, scenario.GetTotalCount());
        Assert.Equal(spawnTimes.Zip([UnitType.Light, UnitType.Light, UnitType.Heavy]), _spawns);
    }

    [Fact]
    public void A_dungeon_level_without_rats_runs_out_quietly()
    {
        var scenario = DungeonScenarioGenerator.Generate(VedoDuzuModeLoadingOperation.CreateTree(TestDungeon.Model(level: 1)));
        Assert.False(new DungeonScenarioProcessor(scenario, this).Process(1));
    }

    private static EnemySpawnSequence Sequence(UnitType type, int amount, float cooldown, float delay = 0) =>
        new() { Type = type, Amount = amount, Cooldown = cooldown, StartDelay = delay };

    private BattleScenarioExecutor.State Begin(params EnemySpawnSequence[][] waves)
    {
        var executor = new BattleScenarioExecutor();
        executor.UpdateScenario(
            new BattleScenario { Waves = [.. waves.Select(wave => new EnemyWave { SpawnSequences = wave })] });
        return executor.Begin(this);
    }

    private void RunOut(Func<float, bool> progress, float frame)
    {
        do
        {
            // The clock moves before the frame is played, so a spawn bears the time at the end of
            // its frame.
            _time += frame;
        }
        while (progress(frame));
    }
}
