namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>One source's multiplier on one number; 1 means no boost.</summary>
public sealed class BoostModel(BoostSource source, BoostType type, float initialValue)
{
    /// <summary>Raised on every update, even to the same value.</summary>
    public event Action? Changed;

    public event Action<BoostType, float>? DetailedChanged;

    public BoostSource Source => source;
    public BoostType Type => type;
    public float Value { get; private set; } = initialValue;

    public void UpdateValue(float newValue)
    {
        Value = newValue;
        Changed?.Invoke();
        DetailedChanged?.Invoke(type, newValue);
    }
}
