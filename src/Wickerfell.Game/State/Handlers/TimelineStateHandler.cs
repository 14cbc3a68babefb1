using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Handlers;

public interface ITimelineStateHandler
{
    void OpenNewAge(bool isSkipActive, bool isNext);
    void OpenNewTimeline(bool isNext);
    void OpenNewBattle(int nextBattle);
    void ChooseRace(Race race);
    void SetAllBattlesWon(bool allBattlesWon);
    void InitLevel();

    /// <summary>Saves a victory at once and keeps it from the listeners until <see cref="TellKeptVictory"/>.</summary>
    /// <param name="nextBattle">The battle that it opens, or null after the last battle of the age.</param>
    void KeepVictory(int? nextBattle);

    /// <returns>Whether a victory had been kept.</returns>
    bool TellKeptVictory();
}

/// <summary>Moves the player through the campaign and picks the race.</summary>
public sealed class TimelineStateHandler(IUserContainer userContainer) : StateHandler(userContainer), ITimelineStateHandler
{
    public void OpenNewAge(bool isSkipActive, bool isNext) =>
        Save(state => state.TimelineState.OpenNewAge(isSkipActive, isNext));

    public void OpenNewTimeline(bool isNext) => Save(state => state.TimelineState.OpenNewTimeline(isNext));

    public void OpenNewBattle(int nextBattle) => Save(state => state.TimelineState.OpenNextBattle(nextBattle));

    public void ChooseRace(Race race) => Save(state => state.RaceState.Change(race));

    public void SetAllBattlesWon(bool allBattlesWon) => Save(state => state.TimelineState.SetAllBattlesWon(allBattlesWon));

    public void InitLevel() => Save(state => state.TimelineState.InitLevel());

    public void KeepVictory(int? nextBattle) => Save(state =>
    {
        if (nextBattle is { } next)
        {
            state.TimelineState.KeepNextBattle(next);
        }
        else
        {
            state.TimelineState.KeepAllBattlesWon(true);
        }
    });

    public bool TellKeptVictory()
    {
        var wasKept = false;
        SaveIfChanged(state => wasKept = state.TimelineState.TellKept());
        return wasKept;
    }
}
