using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Providers.Warriors;

/// <summary>The warriors of the dungeon: the first age of the level's timeline against rats.</summary>
public sealed class VedoDuzuUnitDataProvider(UnitDataSources sources, IDungeonModel dungeon) : UnitDataProviderBase(sources)
{
    protected override int TimelineId => dungeon.TimelineId;
    protected override int AgeIdx => 0;

    // Every rat is a light warrior: a heavier one comes from a later battle.
    public override IUnitData GetEnemyUnitDataFor(UnitType type) => new HealthBoostDecorator(
        Fighter(EnemyWarrior(battleIdx: (int)type, UnitType.Light), Faction.Enemy, type, Race.Rat).Build(),
        dungeon.Difficulty);
}
