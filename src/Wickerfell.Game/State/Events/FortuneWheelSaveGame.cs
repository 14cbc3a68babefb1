/*
 * Counts the free and advert spins left on a fortune wheel and stores when the next of each is
 * due. Spending lowers a count and leaves the times alone, so the caller schedules the next spin.
 * AdAdvertiseSpins and AdFreeSpins add spins up to a maximum and update the matching time.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.State.Events;

/// <summary>The spins and slots of a fortune wheel. A next-spin time of the smallest date means none is pending.</summary>
public sealed class FortuneWheelSaveGame : ILockableEventSavegame
{
    public int FreeSpinsRemaining { get; set; }
    public int AdSpinsRemaining { get; set; }
    public DateTime NextAdSpinTimeUtc { get; set; }
    public DateTime FreeSpinTimeUtc { get; set; }
    public DateTime NextFreeSpinTimeUtc { get; set; }
    public UserProgress Threshold { get; set; }
    public List<FortuneWheelData> SpinsData { get; set; } = [];
    public List<FortuneRewardConfig> Slots { get; set; } = [];
    public bool StartSent { get; set; }
    public bool SpoilerSent { get; set; }

    /// <summary>
    /// Lowers the count with no check for zero, so the caller makes sure a spin is left.
    /// </summary>
    public void SpendFreeSpin() => FreeSpinsRemaining--;
    public void SpendAdSpin() => AdSpinsRemaining--;
    public void SetNextFreeSpinTimeUtc(DateTime time) => NextFreeSpinTimeUtc = time;
    public void SetFreeSpinTimeUtc(DateTime time) => FreeSpinTimeUtc = time;
    public void SetStartSend(bool isSent) => StartSent = isSent;
    public void SetSpoilerSend(bool isSent) => SpoilerSent = isSent;

    public void SetVaules(int freeSpins, int adSpins, DateTime nextAdSpin) =>
        (FreeSpinsRemaining, AdSpinsRemaining, NextAdSpinTimeUtc) = (freeSpins, adSpins, nextAdSpin);

    public void SetNextAdSpinTimeUtc(DateTime time)
    {
        Log.Info($"SetNextAdSpinTimeUtc {time}");
        NextAdSpinTimeUtc = time;
    }

    public void AdAdvertiseSpins(int add, DateTime next, int max)
    {
        // With 1 spin left and a maximum of 3, adding 1 gives 2 and schedules the next spin, while
        // adding 5 gives 3 and clears the time. The comparison below must use the new count.
        AdSpinsRemaining = Math.Min(AdSpinsRemaining + add, max);
        if (AdSpinsRemaining < max)
        {
            SetNextAdSpinTimeUtc(next);
        }
        else
        {
            NextAdSpinTimeUtc = DateTime.MinValue;
        }
    }

    /// <summary>
    /// Follows the same rule as the advert spins. FreeSpinTimeUtc is a separate value and is not
    /// touched here.
    /// </summary>
    public void AdFreeSpins(int add, DateTime next, int max)
    {
        FreeSpinsRemaining = Math.Min(FreeSpinsRemaining + add, max);
        NextFreeSpinTimeUtc = FreeSpinsRemaining < max ? next : DateTime.MinValue;
    }
}
