/*
 * Records an offer's terms, rewards and timing together with the number of times it was taken.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Events;

/// <summary>A timed offer and how often the player has taken it.</summary>
public sealed class ClassicOfferSavegame
{
    public int TakenCount { get; set; }
    public RewardItemCollection RewardsCollection { get; set; } = new();
    public int Discount { get; set; }
    public int PurchaseLimit { get; set; }
    public bool IsHiden { get; set; }
    public UserProgress Threshold { get; set; }
    public float DurationMinutes { get; set; }
    public DateTime CurrentStageStart { get; set; }
    public bool StartSent { get; set; }

    /// <summary>
    /// Only counts. PurchaseLimit is not consulted here, so the comparison with TakenCount belongs
    /// to the caller.
    /// </summary>
    public void OfferTaken() => TakenCount++;
    public void SetStartSend(bool isSent) => StartSent = isSent;
}
