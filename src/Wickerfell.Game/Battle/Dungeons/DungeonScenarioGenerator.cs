/*
 * Reads only the root's children keyed "Wave", in tree order, and takes each child of a wave as a
 * spawn sequence, whatever its key.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>Reads a scenario tree into the waves that the dungeon battle runs.</summary>
public static class DungeonScenarioGenerator
{
    public static ScenarioState Generate(ScenarioNode root) => new()
    {
        Waves =
        [
            .. root.Children
                .Where(node => node.Key == "Wave")
                .Select(wave => new Wave { Sequences = [.. wave.Children.Select(ReadSequence)] }),
        ],
    };

    private static SpawnSequence ReadSequence(ScenarioNode node) => new()
    {
        UnitType = Read<UnitType>(node, "UnitType"),
        Count = Read<short>(node, "Count"),
        Cooldown = Read<int>(node, "Cooldown"),
        Delay = Read<int>(node, "Delay"),
    };

    /// <summary>
    /// The cast unboxes, so the stored type must match T exactly: a count boxed as an int throws
    /// here. A missing key throws too.
    /// </summary>
    private static T Read<T>(ScenarioNode node, string key) where T : struct =>
        (T)node.Children.First(child => child.Key == key).Value!;
}
