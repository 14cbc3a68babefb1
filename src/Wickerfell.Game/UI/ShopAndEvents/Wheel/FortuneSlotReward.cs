using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.ShopAndEvents.Wheel;

/// <summary>A slot of the wheel with its prize worked out for the current player.</summary>
public readonly struct FortuneSlotReward(float slotAngle, int dropChance, CurrencyType currency, double value)
{
    public float SlotAngle { get; } = slotAngle;

    public int DropChance { get; } = dropChance;

    public IReadOnlyList<CurrencyData> Reward { get; } = [new(currency, (float)value, ItemSource.FortuneSlotReward)];
}
