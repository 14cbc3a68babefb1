using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Saving;

/// <summary>Decides when the account is written, on the requests of the triggers registered with it.</summary>
public interface IGameSaver
{
    void Register(ISaveGameTrigger trigger);
    void Unregister(ISaveGameTrigger trigger);
}
