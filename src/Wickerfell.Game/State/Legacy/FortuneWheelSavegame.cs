/*
 * Counts free and ad spins and keeps their times as text, which TimeUtils converts in both
 * directions.
 */
using Newtonsoft.Json;
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.State.Legacy;

/// <summary>The wheel from before it became a live event. It only travels along in the save; its dates are texts.</summary>
public sealed class FortuneWheelSavegame
{
    public int FreeSpinsRemaining { get; set; }
    public int AdSpinsRemaining { get; set; }
    public string NextAdSpinTimeUtc { get; set; } = "";
    public string FreeSpinTimeUtc { get; set; } = "";

    /// <summary>
    /// Left out of the JSON because the text is what gets stored; each read parses it again.
    /// </summary>
    [JsonIgnore]
    public DateTime DateTimeNextAdSpin => TimeUtils.ConvertStrToDataTime(NextAdSpinTimeUtc);

    [JsonIgnore]
    public DateTime DateTimeFreeSpin => TimeUtils.ConvertStrToDataTime(FreeSpinTimeUtc);

    public void SpendFreeSpin() => FreeSpinsRemaining--;
    public void SpendAdSpin() => AdSpinsRemaining--;
    public void SetFreeSpinTimeUtc(DateTime time) => FreeSpinTimeUtc = TimeUtils.ConvertDataTimeToStr(time);

    public void SetVaules(int freeSpins, int adSpins, string nextAdSpin) =>
        (FreeSpinsRemaining, AdSpinsRemaining, NextAdSpinTimeUtc) = (freeSpins, adSpins, nextAdSpin);

    public void SetNextAdSpinTimeUtc(DateTime time)
    {
        Log.Info($"SetNextAdSpinTimeUtc {time}");
        NextAdSpinTimeUtc = TimeUtils.ConvertDataTimeToStr(time);
    }

    /// <summary>
    /// Adds ad spins up to max and sets the countdown to match. With a max of 3, adding 1 to 1
    /// gives 2, so next is stored; adding 5 to 2 is capped at 3, so nothing is left to recover and
    /// the time is cleared.
    /// </summary>
    public void AdAdsSpins(int add, DateTime next, int max)
    {
        AdSpinsRemaining = Math.Min(AdSpinsRemaining + add, max);
        if (AdSpinsRemaining < max)
        {
            SetNextAdSpinTimeUtc(next);
        }
        else
        {
            NextAdSpinTimeUtc = "";
        }
    }
}
