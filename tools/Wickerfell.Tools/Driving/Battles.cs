using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

namespace Wickerfell.Tools.Driving;

/// <summary>Stages fights in a running game: for tests, tours and benchmarks that should not wait for food or waves.</summary>
public static class Battles
{
    extension(TestGame game)
    {
        public bool IsFighting => game.Get<IGameManager>().State == BattleState.Play;

        public TestGame StartBattle() => game.Tap("StartBattleScreen/Start").RunUntil(() => game.IsFighting);

        public TestGame EnterDungeon()
        {
            game.Get<DungeonStrategyFactory>().GetStrategy(DungeonType.VedoDuzu).Execute();
            return game.WaitForLoading();
        }

        public IUnitSpawner Side(Faction faction) =>
            faction == Faction.Player ? game.Get<IBattleField>().PlayerUnitSpawner : game.Get<IBattleField>().EnemyUnitSpawner;

        /// <summary>The living light, medium and heavy warriors of a side.</summary>
        public List<UnitBase> Warriors(Faction faction) =>
            [.. game.Side(faction).CommonUnitCollection.Behaviours.Cast<UnitBase>().Where(unit => !unit.Health.IsDead)];

        public Base BaseOf(Faction faction) =>
            game.FindAll<Base>().Single(found => found.Position.X < 0 == (faction == Faction.Player));

        /// <summary>Puts a warrior on the field for free, heading for the other side.</summary>
        public UnitBase Deploy(Faction faction, UnitType type, float x, float y = 0)
        {
            var settings = game.Get<IBattleField>().Settings;
            var spawning = game.Side(faction).SpawnUnit(type);
            UnitBase? unit = null;
            Place().Forget();
            game.RunUntil(() => unit is not null);
            return unit!;

            async Task Place()
            {
                unit = await spawning;
                unit.Place(new(x, y), faction == Faction.Player ? settings.EnemyBasePoint : settings.PlayerBasePoint);
            }
        }

        /// <summary>Kills every warrior that a side has on the field.</summary>
        public TestGame Slay(Faction faction)
        {
            game.Warriors(faction).ForEach(unit => unit.Health.GetDamage(unit.Health.CurrentHealth));
            return game;
        }

        /// <summary>Sits out the end of a decided battle, collects its result and waits for the menu.</summary>
        public TestGame LeaveBattle()
        {
            game.RunUntil(() => game.IsLoading || game.CanTap("Collect"));
            return (game.IsLoading ? game : game.Tap("Collect").RunUntil(() => game.IsLoading)).WaitForLoading().ClosePopups();
        }

        /// <summary>Closes every popup and advert that opens by itself, until none has for a second.</summary>
        public TestGame ClosePopups()
        {
            string[] exits = ["Close", "Not now", "Claim"];
            while (exits.FirstOrDefault(game.Run(1).CanTap) is { } exit)
            {
                game.Tap(exit);
            }

            return game;
        }

        /// <summary>Starts the fall of a base with a single blow.</summary>
        public TestGame Raze(Faction faction)
        {
            var health = game.BaseOf(faction).Health;
            health.GetDamage(health.CurrentHealth);
            return game;
        }
    }
}
