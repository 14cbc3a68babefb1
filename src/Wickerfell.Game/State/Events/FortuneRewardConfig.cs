namespace Wickerfell.Game.State.Events;

public enum SlotType
{
    Coins,
    Gems,
}

/// <summary>Coins by the player's level: <see cref="A"/> for each level on top of <see cref="B"/>.</summary>
public sealed class RewardCoinFormula
{
    public float A { get; set; }
    public float B { get; set; }
}

/// <summary>One slot of the fortune wheel.</summary>
public sealed class FortuneRewardConfig
{
    public int SlotId { get; set; }
    public SlotType Type { get; set; }
    public int DropChance { get; set; }
    public float RewardGems { get; set; }

    /// <summary>One formula for each age.</summary>
    public List<RewardCoinFormula> RewardCoins { get; set; } = [];
}
