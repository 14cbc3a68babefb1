/*
 * Keeps a battle at a steady size so that its frames can be compared. The constructor starts the
 * fight and fills it up over ten seconds; after that the caller steps Game and has to call
 * Reinforce regularly.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Bench;

/// <summary>A real battle that never ends: the fallen are replaced and the bases mended.</summary>
public sealed class Melee : IDisposable
{
    private static readonly Faction[] Sides = [Faction.Player, Faction.Enemy];

    private readonly int _warriors;
    /// <summary>
    /// Shared by both sides, so the three warrior types take turns across them.
    /// </summary>
    private int _spawned;

    public Melee(int warriors)
    {
        _warriors = warriors;
        Game = TestGame.Start(Saves.TutorialDone + Saves.At(timelineId: 0, ageId: 2, maxBattle: 2)).StartBattle();
        for (var second = 0; second < 10; second++)
        {
            Reinforce();
            Game.Run(1);
        }
    }

    public TestGame Game { get; }

    /// <summary>
    /// Tops each side up to half the total: of 60 warriors, a side with 26 alive gets 4 more.
    /// </summary>
    public void Reinforce()
    {
        foreach (var side in Sides)
        {
            Game.BaseOf(side).UpdateHealth(1e9f);
            var proxy = Game.Get<IUnitSpawnProxy>();
            Action<UnitType> spawn = side == Faction.Player ? proxy.SpawnPlayerUnit : proxy.SpawnEnemyUnit;
            for (var count = Game.Warriors(side).Count; count < _warriors / 2; count++)
            {
                spawn((UnitType)(_spawned++ % 3));
            }
        }
    }

    public void Dispose() => Game.Dispose();
}
