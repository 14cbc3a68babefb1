/*
 * Pictures two fights, each in its own game. March sends the army in, and the tour then waits for
 * damage numbers, so that each shot is taken once blows have landed. The second game starts while
 * the first is still open, as both are disposed only when Walk ends.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects.Fighting;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>A fight, a falling base and the dungeon.</summary>
public sealed class BattleTour : ITour
{
    private static readonly UnitType[] Army = [UnitType.Heavy, UnitType.Light, UnitType.Light, UnitType.Medium, UnitType.Light];

    public void Walk(Album album)
    {
        // Save edits run from left to right, so At sets the place after the rich save has been
        // applied.
        using var game = TestGame.Start(Saves.RichLateGame + Saves.At(timelineId: 0, ageId: 2, maxBattle: 2)).StartBattle();
        March(game, Faction.Player, Faction.Enemy);
        album.Add(game.RunUntil(() => game.FindAll<DamageText>().Count() > 2).Run(0.2), "BattleMode");
        album.Add(game.Raze(Faction.Enemy).Run(1.2), "BaseFalling");

        using var dungeon = TestGame.Start(Saves.SecondTimeline).EnterDungeon();
        March(dungeon, Faction.Player);
        album.Add(dungeon.RunUntil(() => dungeon.FindAll<DamageText>().Any()).Run(0.2), "VedoDuzuMode");
    }

    /// <summary>
    /// Sends one unit per listed side and then waits half a second, so rival units of a type arrive
    /// together and the five take 2.5 seconds. The dungeon lists only the player's side.
    /// </summary>
    private static void March(TestGame game, params Faction[] sides)
    {
        var field = game.Get<IUnitSpawnProxy>();
        foreach (var type in Army)
        {
            foreach (var side in sides)
            {
                (side == Faction.Player ? field.SpawnPlayerUnit : (Action<UnitType>)field.SpawnEnemyUnit)(type);
            }

            game.Run(0.5);
        }
    }
}
