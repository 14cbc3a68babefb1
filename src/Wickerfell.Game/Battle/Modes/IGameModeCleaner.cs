using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.Battle.Modes;

/// <summary>What the clearing operation sees of a game mode.</summary>
public interface IGameModeCleaner
{
    IEnumerable<GameObjectFactory> Factories { get; }
    string SceneName { get; }

    void Cleanup();
}
