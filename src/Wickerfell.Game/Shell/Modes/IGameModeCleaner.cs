namespace Wickerfell.Game.Shell.Modes;

/// <summary>A game mode, as the operation that clears it sees it.</summary>
public interface IGameModeCleaner
{
    IEnumerable<GameObjectFactory> Factories { get; }
    string SceneName { get; }

    void Cleanup();
}
