namespace Wickerfell.Game.Battle.Backgrounds;

/// <summary>Builds the dungeon's one landscape.</summary>
public sealed class DungeonEnvironmentController(IEnvironmentFactory factory)
{
    public Task Initialize(string key) => factory.Get(key);
}
