using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Spawning;

/// <summary>For whom an object is spawned. It keys every pool.</summary>
public readonly record struct SpawnContext(Faction Faction, GameMode GameMode, Race Race)
{
    public override string ToString() => $"{Faction}_{GameMode}_{Race}";
}
