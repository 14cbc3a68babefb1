namespace Wickerfell.Game.Config.Economy;

/// <summary>When interstitial adverts may be shown.</summary>
public sealed class AdsConfig
{
    public int Id { get; init; }
    public bool IsInterstitialActive { get; init; }

    /// <summary>Seconds of peace after an interstitial.</summary>
    public float InterstitialDelay { get; init; }

    /// <summary>Seconds of peace after a rewarded advert.</summary>
    public float RewardInterstitialDelay { get; init; }

    /// <summary>Interstitials start once more battles than this were played.</summary>
    public int InterstitialBattleTreshold { get; init; }
}
