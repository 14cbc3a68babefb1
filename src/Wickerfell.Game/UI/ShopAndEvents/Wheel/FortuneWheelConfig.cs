namespace Wickerfell.Game.UI.ShopAndEvents.Wheel;

/// <summary>How a spin is paid for.</summary>
public enum FortuneType
{
    Free = 0,
    ForAds = 1,
}

/// <summary>What a slot of the wheel pays.</summary>
public enum SlotType
{
    Coins = 0,
    Gems = 1,
}

/// <summary>A whole wheel: its allowances and its slots. Member names here are also keys of the save and the game data.</summary>
public sealed class FortuneWheelConfig
{
    public List<FortuneWheelData> FortuneWheel { get; set; } = [];

    public List<FortuneRewardConfig> SlotRewards { get; set; } = [];
}

/// <summary>The allowance for one kind of spin.</summary>
public sealed class FortuneWheelData
{
    public FortuneType Type { get; set; }

    public int MaxCountPerDay { get; set; }

    public int RecoverTimeMinutes { get; set; }
}

/// <summary>One slot of the wheel.</summary>
public sealed class FortuneRewardConfig
{
    /// <summary>The slot's place on the wheel, 1 to 8.</summary>
    public int SlotId { get; set; }

    public SlotType Type { get; set; }

    /// <summary>A weight, relative to the other slots'.</summary>
    public int DropChance { get; set; }

    public float RewardGems { get; set; }

    /// <summary>One formula for each age.</summary>
    public List<RewardCoinFormula> RewardCoins { get; set; } = [];
}

/// <summary>A coin prize of A × food production level + B.</summary>
public sealed class RewardCoinFormula
{
    public float A { get; set; }

    public float B { get; set; }
}
