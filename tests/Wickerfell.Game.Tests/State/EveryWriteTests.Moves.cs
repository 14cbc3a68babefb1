/*
 * Lists the cases in which the player moves on to another age or timeline, for the theory that
 * restarts the game from each write. Evolve goes through the menu and Travel calls the navigator,
 * and both end only after loading has finished, so that the later writes belong to the action too.
 * Move reads the figures of all these cases, including those that a given case leaves unchanged.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed partial class EveryWriteTests
{
    // An evolve or a travel takes the old age's coins, pays pet feed, counts the daily quest's steps, raises the Gem Trail
    // and may unlock a feature, which may change a setting of its own.
    private static KeyValuePair<string, Case>[] Moves =>
    [
        new("the first evolve, which unlocks the pause", new(Saves.TutorialDone + Saves.At(0, maxBattle: 1), Evolve, Move)),
        new("the evolve that unlocks skipping battles", new(Saves.SecondTimeline + Saves.At(1, 1, 2) + FirstPopupUnseen, Evolve, Move)),
        new("the travel to the second timeline, which unlocks the dungeon and skills",
            new(Saves.TutorialDone + Saves.At(0, 5, 5) + Saves.Holding(CurrencyType.SkillsPetFeed, 0), Travel, Move)),
        new("a late evolve", new(Saves.RichLateGame, Evolve, Move)),
    ];

    /// <summary>
    /// Has to come last in the sum of save steps, so that no earlier step sets the flag again.
    /// </summary>
    private static Action<Game.State.UserAccountState> FirstPopupUnseen =>
        state => state.SettingsSaveGame.IsFirstPopupShown = false;

    /// <summary>
    /// The age is noted before the taps, since the wait looks for a change from it. A move that has
    /// not happened within 10 seconds of game time ends the wait.
    /// </summary>
    private static void Evolve(TestGame game)
    {
        var age = game.State.TimelineState.AgeId;
        game.Tap("MainMenu/Upgrades").Tap("EvolutionTab").Tap("EvolveScreen/Evolve");
        game.RunUntil(() => game.State.TimelineState.AgeId != age, withinSeconds: 10).Run(0.2).WaitForLoading().Run(2);
    }

    private static void Travel(TestGame game)
    {
        game.Get<ITimelineNavigator>().MoveToNextTimeline();
        game.Run(0.2).WaitForLoading().Run(2);
    }

    /// <summary>
    /// Progress is joined into a string because the tuple would compare a list by reference.
    /// </summary>
    private static object Move(TestGame game)
    {
        var position = game.State.TimelineState;
        return (position.TimelineId, position.AgeId, game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.SkillsPetFeed),
            string.Join(" ", game.Event<DailyQuestEvent>().MainTasks.Select(task => task.Progress)),
            game.Event<RiviDediEvent>().Record.Level, game.State.SettingsSaveGame.IsSkipBattlesActive);
    }
}
