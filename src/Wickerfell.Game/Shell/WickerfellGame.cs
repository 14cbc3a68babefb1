using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Looks;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Services.Overlays;
using Wickerfell.Game.Shell.Composition;
using Wickerfell.Game.Shell.Composition.Core;
using Wickerfell.Game.Shell.Composition.Modes;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Modes;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Storage;
using Wickerfell.Game.UI.Framework.Notifications;
using Wickerfell.Platform;

namespace Wickerfell.Game.Shell;

/// <summary>The composition root: puts the game together on a host and sets it going. It ends with the host.</summary>
public sealed class WickerfellGame
{
    private readonly SceneManager _scenes;
    private GameSaver? _saver;
    private LoadingNotices? _loadingNotices;

    private WickerfellGame(SceneManager scenes) => _scenes = scenes;

    /// <summary>The services that live for the whole run.</summary>
    public Container Core { get; } = new();

    /// <summary>The services of the loaded game mode, a child of <see cref="Core"/>; null between modes.</summary>
    public Container? Mode =>
        (_scenes.Find(Constants.Scenes.BATTLE_MODE) ?? _scenes.Find(Constants.Scenes.VEDO_DUZU_MODE))
        ?.GetRoot<SceneContext>()?.Container;

    /// <summary>Whether the last save reached the disk; once the host has ended, whether the game's last save did.</summary>
    public bool IsSaved => _saver?.IsSaved ?? true;

    /// <summary>Whether a loading step has failed, after which the game cannot go on.</summary>
    public bool HasFailedToLoad => _loadingNotices?.HasFailed ?? false;

    public static WickerfellGame Start(GameHost host, GameOptions options)
    {
        host.MakeCurrent();
        JsonSaveLoadStrategy.WarmUp();
        host.PrepareSlot<LookBook>();
        new GameModeSettings(IsCheatEnabled: options.Cheats, ConfigSource: options.ConfigSource).Register();
        RegisterAssets(host.Assets);

        var platform = LocalPlatform.Current;
        platform.Overlays = new PlatformOverlays();
        options.AdjustPlatform?.Invoke(platform);

        var game = new WickerfellGame(host.Scenes);
        game.RegisterScenes();
        game.StartCore(platform, options);
        return game;
    }

    /// <summary>Does the part of putting the game together that needs no host, so that it can run while a window opens.</summary>
    public static void WarmUp() => AssetCatalogue.FindTemplates(typeof(WickerfellGame).Assembly);

    public static void RegisterAssets(AssetCatalogue assets)
    {
        assets.RegisterTemplates(typeof(WickerfellGame).Assembly);
        BattleTemplates.Register(assets);
        LookAssets.Register(assets);
    }

    private void StartCore(LocalPlatform platform, GameOptions options)
    {
        var root = _scenes.Persistent.Add(new SceneContext(new Node("Core"), Core)).Node;
        Core.Install(
            new CoreServicesInstaller(root, options.SaveHandedToDisk),
            new PlatformInstaller(platform),
            new ConfigServicesInstaller(),
            new AudioCameraServicesInstaller(),
            new DataProvidersInstaller(),
            new ResourcesContainersInstaller(),
            new SDKInstaller(),
            new GameplayServicesInstaller(),
            new UIServicesInstaller(root),
            new DataPresentersInstaller(),
            new FeaturesInstaller(),
            new TrackersInstaller(),
            new LocalTrackersInstaller(),
            new GameStateMachineInstaller());
        Core.Start();
        _saver = Core.Resolve<GameSaver>();
        _loadingNotices = Core.Resolve<LoadingNotices>();
    }

    private void RegisterScenes()
    {
        // The start-up scene is only a floor to stand on until the first game mode has loaded.
        _scenes.Register(Constants.Scenes.STARTUP, _ => { });
        RegisterMode(Constants.Scenes.BATTLE_MODE, root =>
            [new BattleSystemInstaller(), new BattleUIInstaller(root), new FactoriesInstaller(), new LocalCoreSystemInstaller()]);
        RegisterMode(Constants.Scenes.VEDO_DUZU_MODE, root =>
            [new VedoDuzuSystemInstaller(), new VedoDuzuUIInstaller(root), new FactoriesInstaller()]);
    }

    private void RegisterMode(string name, Func<Node, IInstaller[]> installers) => _scenes.Register(name, scene =>
    {
        var container = new Container(Core);
        var root = scene.Add(new SceneContext(new Node("Context"), container)).Node;
        container.Install(installers(scene.Root));
        container.Instantiate<GameKernel>(root);
        container.Instantiate<BattleListenerComposite>(root);
        container.Instantiate<UIListenerComposite>(root);
        container.Start();
    });
}
