namespace Wickerfell.Game.State.Legacy;

/// <summary>The RiviDedi pass from before it became a live event. It is carried into the event once, then dropped.</summary>
public sealed class RiviDediSaveGame
{
    public bool IsFeatureUnlocked { get; set; }
    public bool IsFeatureClaimed { get; set; }
    public bool IsPurchased { get; set; }
    public List<int> ClaimedFreeRewards { get; set; } = [];
    public List<int> ClaimedPaidRewards { get; set; } = [];
}
