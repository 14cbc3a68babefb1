using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.UI.ShopAndEvents.Wheel;

/// <summary>A whole wheel as the game data describes it: one allowance for each kind of spin, and the slots.</summary>
public sealed class FortuneWheelConfig
{
    public List<FortuneWheelData> FortuneWheel { get; set; } = [];

    public List<FortuneRewardConfig> SlotRewards { get; set; } = [];
}
