using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Battle;

/// <summary>Shots in flight, and what they strike on the way.</summary>
public sealed class ArcheryTests
{
    private const float Tough = 1e9f;

    /// <summary>
    /// An enemy shooter that sees ours from its gate stops as soon as it is out of its base. Our shots at it fly towards the
    /// base behind it, and must end on the shooter.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shot_at_a_shooter_standing_just_out_of_its_base_strikes_the_shooter_and_not_the_base(int ageId)
    {
        using var game = TestGame.Start(Saves.TutorialDone + Saves.At(timelineId: 0, ageId)).StartBattle();
        var settings = game.Get<IBattleField>().Settings;
        var archer = Tougher(game.Deploy(Faction.Player, UnitType.Medium, settings.EnemyBaseBound - 1.4f));
        game.Slay(Faction.Enemy).Get<IUnitSpawnProxy>().SpawnEnemyUnit(UnitType.Medium);
        var gateKeeper = Tougher(game.RunUntil(() => game.Warriors(Faction.Enemy).Count > 0).Warriors(Faction.Enemy).Single());

        // Shots fired while it was still inside may rightly strike the base; they have landed before the count begins.
        Hold(() => !gateKeeper.Pusher.IsInsideBase);
        Hold(() => false, seconds: 1);
        var (blows, baseBlows) = (0, 0);
        gateKeeper.Health.Hit += (_, _) => blows++;
        game.BaseOf(Faction.Enemy).Health.Hit += (_, _) => baseBlows++;
        Hold(() => false, seconds: 10);

        Assert.InRange(gateKeeper.Position.X, settings.EnemyBaseBound - 0.1f, settings.EnemyBaseBound);
        Assert.True(archer.AttackDetection.HasTarget);
        Assert.True(blows >= 6, $"The shooter took {blows} shots.");
        Assert.Equal(0, baseBlows);

        // Nobody else may step into the line of fire.
        void Hold(Func<bool> until, double seconds = 10)
        {
            for (var step = 0; step < seconds * 10 && !until(); step++)
            {
                game.Warriors(Faction.Enemy).Where(unit => unit != gateKeeper).ToList()
                    .ForEach(unit => unit.Health.GetDamage(unit.Health.CurrentHealth));
                game.Run(0.1);
            }
        }
    }

    private static UnitBase Tougher(UnitBase unit)
    {
        unit.Health.UpdateData(Tough);
        return unit;
    }
}
