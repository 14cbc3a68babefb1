namespace Wickerfell.Game.State.Progress;

public enum Race
{
    None,
    Cat,
    Dog,
    Rat,
}

public interface IRaceStateReadonly
{
    event Action? Changed;

    Race CurrentRace { get; }
    int Counter { get; }
}

/// <summary>The race the player leads, and how often one has been chosen.</summary>
public sealed class RaceState : IRaceStateReadonly
{
    public event Action? Changed;

    public Race CurrentRace { get; set; }
    public int Counter { get; set; }

    public void Change(Race race)
    {
        CurrentRace = race;
        Counter++;
        Changed?.Invoke();
    }
}
