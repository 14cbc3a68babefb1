namespace Wickerfell.Game.UI.ShopAndEvents.LegacySaves;

/// <summary>
/// The RiviDedi as it was saved before it became a live event. The first new one takes it over and drops it.
/// The live record is <see cref="RiviDediSavegame"/>, with a small g.
/// </summary>
public sealed class RiviDediSaveGame
{
    public bool IsFeatureUnlocked { get; set; }

    public bool IsFeatureClaimed { get; set; }

    public bool IsPurchased { get; set; }

    /// <summary>Indexes of the claimed rewards.</summary>
    public List<int> ClaimedFreeRewards { get; set; } = [];

    public List<int> ClaimedPaidRewards { get; set; } = [];
}
