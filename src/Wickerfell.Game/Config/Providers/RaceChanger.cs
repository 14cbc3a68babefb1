using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Reloads the pictures after the player has changed race.</summary>
public interface IRaceChanger
{
    /// <summary>Raised once the new race's pictures can be shown.</summary>
    event Action? RaceChanged;
}

public sealed class RaceChanger : IRaceChanger, IDisposable
{
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;
    private readonly IRaceDataLoader _raceDataLoader;
    private IRaceStateReadonly? _followed;
    private Race _loadedRace;

    public RaceChanger(IUserContainer userContainer, IGameInitializer gameInitializer, IRaceDataLoader raceDataLoader)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        _raceDataLoader = raceDataLoader;
        gameInitializer.OnPostInitialization += Init;
    }

    public event Action? RaceChanged;

    public void Dispose()
    {
        _followed?.Changed -= OnRaceChanged;
        _gameInitializer.OnPostInitialization -= Init;
    }

    private void Init()
    {
        _followed = _userContainer.State.RaceState;
        _loadedRace = _followed.CurrentRace;
        _followed.Changed += OnRaceChanged;
    }

    // Confirming the side the player already has keeps its pictures: loading them again would count each one twice.
    private void OnRaceChanged()
    {
        var state = _userContainer.State;
        if (state.RaceState.CurrentRace == _loadedRace)
        {
            return;
        }

        _loadedRace = state.RaceState.CurrentRace;
        _raceDataLoader.LoadRace(
            state.TimelineState.TimelineId, state.TimelineState.AgeId, _loadedRace, () => RaceChanged?.Invoke());
    }
}
