using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.State.Storage;
using static Wickerfell.Game.Shell.Constants.TutorialSteps;

namespace Wickerfell.Tools.Driving;

/// <summary>
/// Accounts at well-known points of the game, each as the changes that turn a new account into it. Add to one with
/// <c>Saves.TutorialDone + (state => ...)</c>.
/// </summary>
public static class Saves
{
    public static Action<UserAccountState> RaceChosen { get; } = state =>
    {
        state.RaceState.Change(Race.Cat);
        Complete(state, START_TUTORIAL_KEY, RACE_SELECTION);
    };

    /// <summary>The first battle was lost, and paid just enough for the first upgrade.</summary>
    public static Action<UserAccountState> AfterFirstBattle { get; } = RaceChosen + Holding(CurrencyType.Coins, 9) + (state =>
    {
        state.BattleStatistics.BattlesCompleted = 1;
        state.TimelineState.InitLevel();
        Complete(state, BUILDER);
    });

    /// <summary>Still at the very first battle, but with everything open that battles open, and no pointers.</summary>
    public static Action<UserAccountState> TutorialDone { get; } = AfterFirstBattle + Holding(CurrencyType.Coins, 200) + (state =>
    {
        state.BattleStatistics.BattlesCompleted = 8;
        Complete(state, [.. Enumerable.Range(1, LAST_STEP), COMPLETE_TUTORIAL_KEY]);
    });

    /// <summary>Just arrived in the second timeline, where the dungeon and the skills open.</summary>
    public static Action<UserAccountState> SecondTimeline { get; } =
        TutorialDone + At(timelineId: 1) + Holding(CurrencyType.SkillsPetFeed, 100) + (state =>
        {
            state.BattleStatistics.BattlesCompleted = 60;
            state.SettingsSaveGame.IsFirstPopupShown = true;
        });

    /// <summary>In the third age of the third timeline, with every warrior open and plenty of everything.</summary>
    public static Action<UserAccountState> RichLateGame { get; } =
        SecondTimeline + At(timelineId: 2, ageId: 2, maxBattle: 2) + Holding(CurrencyType.Coins, 1e12f) +
        Holding(CurrencyType.Gems, 50_000) + Holding(CurrencyType.SkillsPetFeed, 5_000) + (Action<UserAccountState>)(state =>
        {
            state.TimelineState.OpenUnits = [UnitType.Light, UnitType.Medium, UnitType.Heavy];
            state.TimelineState.Upgrades.ForEach(upgrade => upgrade.Level = 20);
        });

    public static Action<UserAccountState> At(int timelineId, int ageId = 0, int maxBattle = 0) => state =>
    {
        var position = state.TimelineState;
        (position.TimelineId, position.AgeId, position.MaxBattle) = (timelineId, ageId, maxBattle);
        position.InitLevel();
    };

    public static Action<UserAccountState> As(Race race) => state => state.RaceState.Change(race);

    public static Action<UserAccountState> Holding(CurrencyType currency, float amount) =>
        state => state.Currencies.Cells.Single(cell => cell.Type == currency).Change(amount);

    /// <summary>Writes the account as the current host's save, for a game that is about to start.</summary>
    public static void Write(Action<UserAccountState> changes)
    {
        var state = UserAccountState.GetInitial();
        changes(state);
        var saveFile = new LocalUserStateCommunicator(new JsonSaveLoadStrategy());
        AtomicFile.WriteAllText(saveFile.Path, JsonSaveLoadStrategy.Serialize(state));
    }

    private static void Complete(UserAccountState state, params List<int> steps) =>
        steps.ForEach(state.TutorialState.AddCompletedStep);
}
