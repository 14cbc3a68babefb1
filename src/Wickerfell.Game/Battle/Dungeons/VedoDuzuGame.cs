/*
 * Connects the scenario processor to the field, which serves as its spawn proxy. Initialize builds
 * a fresh processor; OnStartBattle and OnStopBattle then switch its IsRunning flag, which gates
 * both the spawning and the field's update in Tick.
 */
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Listeners;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>Drives a dungeon battle frame by frame.</summary>
public sealed class VedoDuzuGame(VedoDuzuBattleField battleField, AmbienceController ambienceController)
    : IStartGameListener, IStopGameListener, IGameTickable, IGameLateTickable
{
    private DungeonScenarioProcessor? _processor;

    public Task Initialize(ScenarioState scenario, string ambienceKey)
    {
        _processor = new DungeonScenarioProcessor(scenario, battleField);
        ambienceController.SetAmbience(ambienceKey);
        // Sets up the sides, and with them the position of the player's base, before that base is
        // updated.
        battleField.Initialize(scenario.GetTotalCount());
        return battleField.UpdatePlayerBase();
    }

    public void OnStartBattle()
    {
        ambienceController.PlayAmbience();
        _processor?.IsRunning = true;
        battleField.StartBattle();
    }

    public void OnStopBattle()
    {
        ambienceController.StopAmbience();
        _processor?.IsRunning = false;
        battleField.StopBattle();
    }

    public void Tick(float deltaTime)
    {
        if (_processor is { IsRunning: true })
        {
            // The result is ignored: after the last wave the field must keep updating for the rats
            // still alive.
            _processor.Process(deltaTime);
            battleField.GameUpdate(deltaTime);
        }
    }

    public void LateTick(float deltaTime) => battleField.LateGameUpdate(deltaTime);

    public void Cleanup() => battleField.Cleanup();
}
