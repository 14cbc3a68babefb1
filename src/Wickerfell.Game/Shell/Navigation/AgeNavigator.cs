/*
 * Moves the saved position between ages and follows each move until the icons are loaded. The two
 * move methods change the position through Move; the position's opened events then start the icon
 * swap in the age loader, and OnLoadingCompleted announces the result. Init subscribes to those
 * events only in the last initialization phase, so the loader is not called for changes before it.
 */
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Shell.Navigation;

public interface IAgeNavigator
{
    /// <summary>Raised once the new age's icons are loaded, some frames after the save has moved.</summary>
    event Action? AgeChanged;

    int CurrentIdx { get; }

    bool IsNextAge();
    void MoveToNextAge();
    int GetTotalAgesCount();
    void MoveToPreviousAge();
    bool IsPreviousAge();
    bool IsAllBattlesWon();
}

/// <summary>Evolves from age to age within a timeline.</summary>
public sealed class AgeNavigator(
    IUserContainer userContainer,
    IGameInitializer gameInitializer,
    IConfigRepository config,
    IMyLogger logger,
    IAgeLoader ageLoader,
    IGameManager gameManager,
    IFeatureUnlockSystem featureUnlockSystem,
    SaveGameMediator saves) : Navigator(userContainer, gameInitializer, saves), IAgeNavigator
{
    public event Action? AgeChanged;

    public int CurrentIdx => Position.AgeId;

    /// <summary>
    /// Ages count from 0: with LastAgeIdx 5, age 4 still has a next one and age 5 has none.
    /// </summary>
    public bool IsNextAge() => CurrentIdx < config.TimelineConfigRepository.LastAgeIdx;

    public bool IsPreviousAge() => CurrentIdx > 0;

    public bool IsAllBattlesWon() => Position.AllBattlesWon;

    public bool IsFreeEvolve() => CurrentIdx < Position.MaxBattle;

    public int GetTotalAgesCount() => config.TimelineConfigRepository.AgesCount(Position.TimelineId);

    public void MoveToNextAge()
    {
        if (IsNextAge())
        {
            // Skipping needs both the player's setting and the unlocked feature; a move back
            // passes false whatever they are.
            var isSkipActive =
                Account.SettingsSaveGame.IsSkipBattlesActive && featureUnlockSystem.IsFeatureUnlocked(Feature.SkipBattles);
            Move(handler => handler.OpenNewAge(isSkipActive, isNext: true));
        }
    }

    public void MoveToPreviousAge()
    {
        if (IsPreviousAge())
        {
            Move(handler => handler.OpenNewAge(isSkipActive: false, isNext: false));
        }
    }

    protected override void Init()
    {
        Position.NextAgeOpened += LoadNextAge;
        Position.PreviousAgeOpened += LoadPreviousAge;
    }

    protected override void Unsubscribe()
    {
        Position.NextAgeOpened -= LoadNextAge;
        Position.PreviousAgeOpened -= LoadPreviousAge;
    }

    /// <summary>
    /// The position has already moved when its event arrives, so CurrentIdx is the age entered, as
    /// the loader expects.
    /// </summary>
    private void LoadNextAge() => ageLoader.LoadNextAge(Position.TimelineId, CurrentIdx, OnLoadingCompleted);

    private void LoadPreviousAge() => ageLoader.LoadPreviousAge(Position.TimelineId, CurrentIdx, OnLoadingCompleted);

    private void OnLoadingCompleted()
    {
        // Listeners come first: BattleNavigator goes to the furthest open battle here, before the
        // game manager is told of the new age.
        AgeChanged?.Invoke();
        gameManager.ChangeAge(CurrentIdx);
        logger.Log("NEXT AGE LOADED", DebugStatus.Warning);
    }
}
