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
        _followed.Changed += OnRaceChanged;
    }

    private void OnRaceChanged()
    {
        var state = _userContainer.State;
        _raceDataLoader.LoadRace(
            state.TimelineState.TimelineId, state.TimelineState.AgeId, state.RaceState.CurrentRace, () => RaceChanged?.Invoke());
    }
}
