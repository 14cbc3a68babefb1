/*
 * Stores three independent speed values, each with a setter method and an event of its own. Every
 * method stores the value before raising its event, and raises it even when the value is the same
 * as before. Assigning a property directly raises nothing.
 */
namespace Wickerfell.Game.State.Settings;

public interface IBattleSpeedStateReadonly
{
    event Action<bool>? IsNormalSpeedActiveChanged;
    event Action<int>? PermanentSpeedChanged;
    event Action<float>? DurationLeftChanged;

    bool IsNormalSpeedActive { get; }
    int PermanentSpeedId { get; }
    float DurationLeft { get; }
}

/// <summary>The battle speed the player owns for good, and the timed speed-up on top of it.</summary>
public sealed class BattleSpeedState : IBattleSpeedStateReadonly
{
    public event Action<bool>? IsNormalSpeedActiveChanged;
    public event Action<int>? PermanentSpeedChanged;
    public event Action<float>? DurationLeftChanged;

    public bool IsNormalSpeedActive { get; set; }
    public int PermanentSpeedId { get; set; }
    public float DurationLeft { get; set; }

    public void SetNormalSpeedActive(bool isActive)
    {
        IsNormalSpeedActive = isActive;
        IsNormalSpeedActiveChanged?.Invoke(isActive);
    }

    public void ChangePermanentSpeed(int id)
    {
        PermanentSpeedId = id;
        PermanentSpeedChanged?.Invoke(id);
    }

    /// <summary>
    /// Takes the new remaining time, not a difference: 30 followed by 10 leaves 10. Nothing counts
    /// down here, so the caller must pass each new value.
    /// </summary>
    public void ChangeDurationLeft(float seconds)
    {
        DurationLeft = seconds;
        DurationLeftChanged?.Invoke(seconds);
    }
}
