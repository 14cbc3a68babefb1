/*
 * Builds a model for each saved dungeon when the game initializer raises OnPostInitialization, and
 * hands the models out by type. Each model joins a saved dungeon with the config of the same id.
 * Before that, GetModel gives null, GetModels is empty and GetVedoDuzu throws.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Hands out the live model of each saved dungeon. It has none until start-up has finished.</summary>
public interface IDungeonModelFactory
{
    IDungeonModel? GetModel(DungeonType type);

    IEnumerable<IDungeonModel> GetModels();

    /// <summary>The one dungeon that can be played, for code that only runs inside it.</summary>
    IDungeonModel GetVedoDuzu() =>
        GetModel(DungeonType.VedoDuzu) ?? throw new InvalidOperationException("The VedoDuzu dungeon has no model.");
}

public sealed class DungeonModelFactory : IDungeonModelFactory, IDisposable
{
    private readonly Dictionary<DungeonType, IDungeonModel> _dungeonModels = [];
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;
    private readonly IMyLogger _logger;

    /// <summary>
    /// Only stores the services and subscribes. The save and the config are first read in
    /// Initialize.
    /// </summary>
    public DungeonModelFactory(IUserContainer userContainer, IGameInitializer gameInitializer, IMyLogger logger)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        _logger = logger;
        gameInitializer.OnPostInitialization += Initialize;
    }

    public IDungeonModel? GetModel(DungeonType type) => _dungeonModels.GetValueOrDefault(type);

    public IEnumerable<IDungeonModel> GetModels() => _dungeonModels.Values;

    /// <summary>
    /// Without this the initializer would go on holding the factory through its event.
    /// </summary>
    public void Dispose() => _gameInitializer.OnPostInitialization -= Initialize;

    private void Initialize()
    {
        foreach (var dungeon in _userContainer.State.DungeonsSavegame.Dungeons)
        {
            // Models are keyed by type, so a later save of the same type replaces the earlier one.
            // A saved id that the config lacks throws and ends the loop, leaving the dungeons
            // after it without models.
            _dungeonModels[dungeon.DungeonType] =
                new DungeonModel(dungeon, _userContainer.GameConfig.Dungeons[dungeon.Id], _logger);
        }
    }
}
