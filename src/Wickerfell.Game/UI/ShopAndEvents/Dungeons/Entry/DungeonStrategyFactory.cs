/*
 * Creates a dungeon's launch strategy on first request and returns the same instance afterwards.
 */
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Shell.Flow;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Menu;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

/// <summary>Keeps one launch strategy for each kind of dungeon.</summary>
public sealed class DungeonStrategyFactory(
    IGameStateMachine state, IDungeonModelFactory models, LoadingOperationFactory operations, IMainMenuProvider menuProvider)
{
    private readonly Dictionary<DungeonType, IDungeonStrategy> _cachedStrategies = [];

    /// <summary>
    /// The result is stored only after Create returns, so a type that throws isn't cached and is
    /// tried again next time.
    /// </summary>
    public IDungeonStrategy GetStrategy(DungeonType dungeonType) =>
        _cachedStrategies.GetValueOrDefault(dungeonType) ?? (_cachedStrategies[dungeonType] = Create(dungeonType));

    /// <summary>
    /// VedoDuzu without a model fails its guard and falls through to the exception, like an unknown
    /// type. Legends and Bosses do get a strategy, which throws on Execute.
    /// </summary>
    private IDungeonStrategy Create(DungeonType dungeonType) => dungeonType switch
    {
        DungeonType.VedoDuzu when models.GetModel(dungeonType) is { } model =>
            new VedoDuzuStrategy(state, model, operations, menuProvider),
        DungeonType.Legends => new LegendsStrategy(),
        DungeonType.Bosses => new BossesStrategy(),
        _ => throw new ArgumentOutOfRangeException(nameof(dungeonType), dungeonType, "Unsupported dungeon type"),
    };
}
