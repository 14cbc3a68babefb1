using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Autoplay;

/// <summary>Plays a new account through the real screens, paying no money and watching no rewarded advert.</summary>
public sealed class AutoPlayer(TestGame game, IReadOnlyCollection<Habit> without)
{
    private const int MostTries = 40;

    private readonly Commander _commander = new(game, without);
    private readonly Quartermaster _quartermaster = new(game, without);
    private readonly List<BattleRecord> _battles = [];
    private readonly List<bool> _dungeonRuns = [];

    public IReadOnlyList<BattleRecord> Battles => _battles;

    /// <summary>Whether each visit to the dungeon was won. It is visited once a timeline while keys last.</summary>
    public IReadOnlyList<bool> DungeonRuns => _dungeonRuns;

    private ITimelineStateReadonly Position => game.State.TimelineState;

    /// <summary>False when one battle was lost so often that a player would give up.</summary>
    public bool PlayUntil(Func<ITimelineStateReadonly, bool> goal)
    {
        if (game.Shows(RaceSelectionWindow.Key))
        {
            game.Choose("RaceSelectionWindow/Cat").Choose("Select").Settle();
        }

        while (!goal(Position))
        {
            if (_battles.Count >= MostTries && !_battles.TakeLast(MostTries).Any(battle => battle.IsWon))
            {
                return false;
            }

            if (_dungeonRuns.Count < Position.TimelineId && game.Get<IDungeonModelFactory>().GetVedoDuzu().KeysCount > 0)
            {
                VisitDungeon();
            }

            PlayBattle();
            _quartermaster.Prepare();
        }

        return true;
    }

    private void PlayBattle()
    {
        var (timeline, age, battle) =
            (Position.TimelineNumber, Position.AgeNumber, game.Get<IBattleNavigator>().CurrentBattleIdx + 1);
        game.Choose("StartBattleScreen/Start").RunUntil(() => game.IsFighting);
        var (isWon, seconds) = _commander.Fight();
        game.Settle();
        _battles.Add(new(timeline, age, battle, isWon, seconds, game.Clock.Elapsed / 60));
    }

    private void VisitDungeon()
    {
        game.Choose("MainMenu/Dungeons").Choose("DungeonsScreen/Dungeon").Choose("Enter").WaitForLoading()
            .RunUntil(() => game.IsFighting);
        _dungeonRuns.Add(_commander.Fight().IsWon);
        game.Settle().Choose("MainMenu/Battle");
    }
}
