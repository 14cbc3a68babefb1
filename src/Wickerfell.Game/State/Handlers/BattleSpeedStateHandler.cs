/*
 * Passes the normal-speed flag, the time left on a speed-up and the permanent speed id to the
 * saved battle speed state, with a save request after each.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IBattleSpeedStateHandler
{
    void ChangeNormalSpeed(bool isNormal);
    void ChangeBattleSpeedTimerDurationLeft(float timerTimeLeft);
    void ChangePermanentSpeedId(int newId);
}

/// <summary>Records the battle speed and what is left of a timed speed-up.</summary>
public sealed class BattleSpeedStateHandler(IUserContainer userContainer) : StateHandler(userContainer), IBattleSpeedStateHandler
{
    public void ChangeNormalSpeed(bool isNormal) => Save(state => state.BattleSpeedState.SetNormalSpeedActive(isNormal));

    /// <summary>
    /// Takes the time that is left, not the time that has passed. The request is not debounced, so
    /// a caller that reports every frame would ask for a save every frame.
    /// </summary>
    public void ChangeBattleSpeedTimerDurationLeft(float timerTimeLeft) =>
        Save(state => state.BattleSpeedState.ChangeDurationLeft(timerTimeLeft));

    public void ChangePermanentSpeedId(int newId) => Save(state => state.BattleSpeedState.ChangePermanentSpeed(newId));
}
