/*
 * Tracks the index of the battle to be fought against Position.MaxBattle, the furthest open one.
 * Changes go through the CurrentBattleIdx setter, which tells the game manager and then the
 * listeners. After a victory, KeepVictory can save what was won, and OpenNextBattle later opens
 * the next battle if that is still needed and moves to it. When a new age or timeline has finished
 * loading, the index jumps to the furthest open battle.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Navigation;

public interface IBattleNavigator
{
    event Action? BattleChanged;

    int CurrentBattleIdx { get; }
    bool AllBattlesWon { get; }
    int LastBattleNumber { get; }

    void MoveToPreviousBattle();
    void MoveToNextBattle();

    /// <summary>Moves on after a victory, opening the next battle only if it is not open yet.</summary>
    void OpenNextBattle();

    /// <summary>
    /// Saves a victory over the current battle the moment its result shows, without moving on: <see cref="OpenNextBattle"/>
    /// moves, and tells the listeners of what this opened.
    /// </summary>
    void KeepVictory();

    void ForceMoveToNextBattle();
    bool IsNextBattle();
    bool IsPreviousBattle();
    bool CanMoveToNextBattle();
    void SetAllBattlesWon();
    void InitLevel();
    int GetTotalEnemiesForCurrentBattle();
}

/// <summary>Holds the battle the player is about to fight. It may be any open one, and is not saved.</summary>
public sealed class BattleNavigator(
    IConfigRepository config,
    IUserContainer userContainer,
    IGameInitializer gameInitializer,
    IAgeNavigator ageNavigator,
    ITimelineNavigator timelineNavigator,
    IGameManager gameManager,
    SaveGameMediator saves) : Navigator(userContainer, gameInitializer, saves), IBattleNavigator
{
    public event Action? BattleChanged;

    public int CurrentBattleIdx
    {
        get;
        private set
        {
            // The value is stored first, so whoever is told below already reads the new index.
            // They are told even if the value is unchanged, for example when a new age starts at
            // the same index.
            field = value;
            gameManager.ChangeBattle(value);
            BattleChanged?.Invoke();
        }
    }

    public bool AllBattlesWon => Position.AllBattlesWon;
    public int LastBattleNumber => Timelines.LastBattle(Position.TimelineId);

    private ITimelineConfigRepository Timelines => config.TimelineConfigRepository;

    public bool IsNextBattle() => !IsLastBattle();

    public bool IsPreviousBattle() => CurrentBattleIdx > 0;

    public bool CanMoveToNextBattle() => CurrentBattleIdx < Position.MaxBattle;

    /// <summary>
    /// Passes over the check against MaxBattle that MoveToNextBattle makes.
    /// </summary>
    public void ForceMoveToNextBattle() => CurrentBattleIdx++;

    public void SetAllBattlesWon() => Handler.SetAllBattlesWon(true);

    public void InitLevel() => Handler.InitLevel();

    public int GetTotalEnemiesForCurrentBattle() =>
        Timelines.GetRelatedBattle(Position.TimelineId, CurrentBattleIdx)?.GetTotalEnemies() ?? 0;

    public void MoveToPreviousBattle()
    {
        if (IsPreviousBattle())
        {
            CurrentBattleIdx--;
        }
    }

    public void MoveToNextBattle()
    {
        if (CanMoveToNextBattle())
        {
            CurrentBattleIdx++;
        }
    }

    public void KeepVictory()
    {
        if (IsLastBattle())
        {
            // The last battle has no successor to open, so null is passed instead of an index.
            Handler.KeepVictory(nextBattle: null);
        }
        else if (!CanMoveToNextBattle())
        {
            // Only a win at the furthest open battle opens anything: at index 2 with MaxBattle 2
            // this keeps 3, while a replay of battle 1 keeps nothing.
            Handler.KeepVictory(CurrentBattleIdx + 1);
        }
    }

    public void OpenNextBattle()
    {
        // A kept victory has opened what it opens already.
        var wasKept = Handler.TellKeptVictory();
        if (IsLastBattle())
        {
            if (!wasKept)
            {
                SetAllBattlesWon();
            }

            return;
        }

        // After a kept victory or a replay of an earlier battle the next one is already open, and
        // only the move below remains.
        if (!CanMoveToNextBattle())
        {
            Handler.OpenNewBattle(CurrentBattleIdx + 1);
        }

        MoveToNextBattle();
    }

    protected override void Init()
    {
        ageNavigator.AgeChanged += MoveToFurthestBattle;
        timelineNavigator.TimelineChanged += MoveToFurthestBattle;
        // Sets the starting index, since the two events come only after a later move.
        MoveToFurthestBattle();
    }

    protected override void Unsubscribe()
    {
        ageNavigator.AgeChanged -= MoveToFurthestBattle;
        timelineNavigator.TimelineChanged -= MoveToFurthestBattle;
    }

    /// <summary>
    /// Compares with &gt;= because ForceMoveToNextBattle can take the index past the last battle.
    /// </summary>
    private bool IsLastBattle() => CurrentBattleIdx >= Timelines.LastBattleIndex;

    private void MoveToFurthestBattle() => CurrentBattleIdx = Position.MaxBattle;
}
