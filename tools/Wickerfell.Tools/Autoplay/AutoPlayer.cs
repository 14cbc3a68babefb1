using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>One battle as it went: where it was fought, for how long, and the minute of the game at which it ended.</summary>
public sealed record BattleRecord(int Timeline, int Age, int Battle, bool IsWon, double Seconds, double Minute);

/// <summary>Plays a new account through the real screens, as a sensible player who pays nothing and watches no advert.</summary>
public sealed class AutoPlayer(TestGame game, Habits habits = Habits.All)
{
    private readonly Commander _commander = new(game, habits);
    private readonly Steward _steward = new(game, habits);
    private readonly List<BattleRecord> _battles = [];

    public IReadOnlyList<BattleRecord> Battles => _battles;

    /// <summary>Null until the dungeon has opened and been tried.</summary>
    public bool? HasWonFirstDungeon { get; private set; }

    public double Minutes => game.Clock.Elapsed / 60;

    /// <summary>Plays until <paramref name="isDone"/> holds in the menu, or until it is plainly stuck.</summary>
    public bool PlayUntil(Func<TimelineState, bool> isDone, int mostTries = 60)
    {
        if (game.Shows(RaceSelectionWindow.Key))
        {
            game.Tap(game.Setup.Seed % 2 == 0 ? "Dog" : "Cat").Tap("Select").WaitForLoading();
        }

        for (_steward.DoRounds(); !isDone(game.State.TimelineState); _steward.DoRounds())
        {
            if (_battles.Count >= mostTries && _battles.TakeLast(mostTries).All(battle => !battle.IsWon))
            {
                return false;
            }

            TryTheDungeonOnce();
            PlayBattle();
        }

        return true;
    }

    private void PlayBattle()
    {
        var position = game.State.TimelineState;
        var (timeline, age, battle) = (position.TimelineId, position.AgeId, game.Get<IBattleNavigator>().CurrentBattleIdx);
        game.StartBattle();
        var seconds = _commander.Fight();
        var isWon = game.BaseOf(Faction.Enemy).Health.IsDead;
        game.LeaveBattle();
        _battles.Add(new(timeline, age, battle, isWon, seconds, Minutes));
    }

    private void TryTheDungeonOnce()
    {
        if (HasWonFirstDungeon is not null || !game.Get<IFeatureUnlockSystem>().IsFeatureUnlocked(Feature.Dugneons))
        {
            return;
        }

        game.Tap("MainMenu/Dungeons").Tap("DungeonsScreen/Dungeon").Tap("Enter").WaitForLoading();
        _commander.Fight();
        HasWonFirstDungeon = !game.BaseOf(Faction.Player).Health.IsDead;
        game.LeaveBattle().Tap("MainMenu/Battle").ClosePopups();
    }
}
