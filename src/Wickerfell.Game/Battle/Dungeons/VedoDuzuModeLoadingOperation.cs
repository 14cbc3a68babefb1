/*
 * Loads the scene, resolves the mode from its container and hands it the model with a scenario,
 * which CreateTree describes and DungeonScenarioGenerator turns into waves. Initialization is
 * awaited before the camera is enabled and the battle begins. Progress is reported in fixed steps,
 * not measured.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.Shell.Modes;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>Loads the dungeon scene, scripts the viewed level's rats and starts the battle.</summary>
public sealed class VedoDuzuModeLoadingOperation(
    SceneLoader sceneLoader, IWorldCameraService cameraService, IDungeonModel model) : ILoadingOperation
{
    public string Description => "Vedo duzu loading...";

    public async Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.5f);
        var container = await sceneLoader.LoadGameMode(Constants.Scenes.VEDO_DUZU_MODE);
        onProgress?.Invoke(0.7f);
        var mode = container.Resolve<VedoDuzuMode>();
        onProgress?.Invoke(0.8f);
        await mode.Initialize(model, DungeonScenarioGenerator.Generate(CreateTree(model)));
        onProgress?.Invoke(0.9f);
        cameraService.EnableMainCamera();
        mode.BeginNewGame();
        onProgress?.Invoke(1f);
    }

    /// <summary>One wave: the light rats after the dungeon's delay, then the medium ones, then the heavy ones.</summary>
    public static ScenarioNode CreateTree(IDungeonModel model)
    {
        var wave = new ScenarioNode("Wave");
        foreach (var type in (UnitType[])[UnitType.Light, UnitType.Medium, UnitType.Heavy])
        {
            // A type without warriors gets no sequence: counts of 5, 0 and 2 give a light sequence
            // of 5 and a heavy one of 2.
            if (model.GetWarriorsCount(type) is > 0 and var count)
            {
                // The generator unboxes these values by exact type, so the count has to stay a
                // short, and the cooldown and delay ints.
                wave.AddChild(new ScenarioNode("Sequence")
                    .AddChild(new("UnitType", type))
                    .AddChild(new("Count", count))
                    .AddChild(new("Cooldown", model.SequenceCooldown))
                    .AddChild(new("Delay", type == UnitType.Light ? model.Delay : 0)));
            }
        }

        return new ScenarioNode("Scenario").AddChild(wave);
    }
}
