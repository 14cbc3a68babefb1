/*
 * Drives three lists of battle logic from the engine's frame, fixed and late updates, all through
 * the same gate in Walk.
 */
using Wickerfell.Game.Battle.Hub;

namespace Wickerfell.Game.Shell.Listeners;

/// <summary>Ticks the battle logic of a game-mode scene, but only while a battle is played and not paused.</summary>
public sealed class GameKernel(
    Node node,
    IGameManager gameManager,
    IReadOnlyList<IGameTickable> tickables,
    IReadOnlyList<IGameFixedTickable> fixedTickables,
    IReadOnlyList<IGameLateTickable> lateTickables) : Component(node), IUpdatable, IFixedUpdatable, ILateUpdatable
{
    public void Update() => Walk(tickables, Time.Delta, static (tickable, delta) => tickable.Tick(delta));

    public void FixedUpdate() => Walk(fixedTickables, Time.FixedDelta, static (tickable, delta) => tickable.FixedTick(delta));

    public void LateUpdate() => Walk(lateTickables, Time.Delta, static (tickable, delta) => tickable.LateTick(delta));

    private void Walk<T>(IReadOnlyList<T> list, float deltaTime, Action<T, float> tick)
    {
        // The gate is checked once per walk, so a tick that pauses or ends the battle does not
        // hold back the rest of its list.
        if (gameManager is not { State: BattleState.Play, IsPaused: false })
        {
            return;
        }

        // Count is read again on each pass, so items appended during the walk are ticked in it
        // too.
        for (var i = 0; i < list.Count; i++)
        {
            tick(list[i], deltaTime);
        }
    }
}
