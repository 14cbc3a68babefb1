/*
 * Builds landscapes on demand and hands the same one back for a key while it still lives. Get
 * looks in the cache, then builds from a template, either free in the world or under a socket that
 * is made on first need with the main camera. Landscapes and socket last until Cleanup destroys
 * them. Showing and hiding are left to the caller.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Modes;

namespace Wickerfell.Game.Battle.Backgrounds;

public interface IEnvironmentFactory
{
    Task<BattleEnvironment> Get(string key);
    void Reclaim(BattleEnvironment environment);
    void Cleanup();
}

/// <summary>Builds each landscape once, and keeps it until the mode or the timeline is left.</summary>
public sealed class EnvironmentFactory : GameObjectFactory, IEnvironmentFactory
{
    /// <summary>Marks the key of a landscape that stands fixed in the world instead of hanging in the socket.</summary>
    private const string WorldObjectSuffix = "_SP";

    private readonly Dictionary<string, BattleEnvironment> _environmentCache = [];
    private readonly IWorldCameraService _cameraService;
    private EnvironmentSocket? _socketObject;

    public EnvironmentFactory(IWorldCameraService cameraService, EnvironmentFactoryMediator mediator)
    {
        _cameraService = cameraService;
        mediator.Initialize(this);
    }

    public async Task<BattleEnvironment> Get(string key)
    {
        // Reclaim destroys a landscape but leaves its entry here, so an entry counts only while
        // its landscape is alive; a dead one is built again and overwritten.
        if (_environmentCache.GetValueOrDefault(key) is { IsDestroyed: false } cached)
        {
            return cached;
        }

        var template = BattleTemplates.KeyFor(key);
        // The comparison is exact: "cave_SP" is built without a parent, while "cave_sp" would hang
        // in the socket like any other key.
        var environment = await (key.EndsWith(WorldObjectSuffix, StringComparison.Ordinal)
            ? CreateGameObjectInstanceAsync<BattleEnvironment>(template)
            : CreateGameObjectInstanceAsync<BattleEnvironment>(template, GetSocket().EnvironmentAnchor));
        environment.OriginFactory = this;
        return _environmentCache[key] = environment;
    }

    public void Reclaim(BattleEnvironment environment) => environment.Node.Destroy();

    public override void Cleanup()
    {
        foreach (var environment in _environmentCache.Values)
        {
            Reclaim(environment);
        }

        _environmentCache.Clear();
        _socketObject?.Node.Destroy();
        _socketObject = null;
        base.Cleanup();
    }

    private EnvironmentSocket GetSocket() => _socketObject is { IsDestroyed: false }
        ? _socketObject
        : _socketObject = CreateGameObjectInstance(() => new EnvironmentSocket(new Node("Socket"), _cameraService.MainCamera));
}
