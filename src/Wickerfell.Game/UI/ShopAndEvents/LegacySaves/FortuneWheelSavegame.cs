namespace Wickerfell.Game.UI.ShopAndEvents.LegacySaves;

/// <summary>
/// The wheel as it was saved before it became a live event; it only travels through the save file now.
/// The live record is <see cref="FortuneWheelSaveGame"/>, with a capital G.
/// </summary>
public sealed class FortuneWheelSavegame
{
    public int FreeSpinsRemaining { get; set; }

    public int AdSpinsRemaining { get; set; }

    public string NextAdSpinTimeUtc { get; set; } = "";

    public string FreeSpinTimeUtc { get; set; } = "";

    [JsonIgnore]
    public DateTime DateTimeNextAdSpin => LegacyDate.Parse(NextAdSpinTimeUtc);

    [JsonIgnore]
    public DateTime DateTimeFreeSpin => LegacyDate.Parse(FreeSpinTimeUtc);

    public void SetVaules(int freeSpins, int adSpins, string nextAdSpinTime) =>
        (FreeSpinsRemaining, AdSpinsRemaining, NextAdSpinTimeUtc) = (freeSpins, adSpins, nextAdSpinTime);

    public void SpendFreeSpin() => FreeSpinsRemaining--;

    public void SpendAdSpin() => AdSpinsRemaining--;

    public void SetFreeSpinTimeUtc(DateTime time) => FreeSpinTimeUtc = LegacyDate.Format(time);

    public void SetNextAdSpinTimeUtc(DateTime time)
    {
        Log.Info($"SetNextAdSpinTimeUtc {time}");
        NextAdSpinTimeUtc = LegacyDate.Format(time);
    }

    public void AdAdsSpins(int count, DateTime next, int max)
    {
        AdSpinsRemaining = Math.Min(AdSpinsRemaining + count, max);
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
