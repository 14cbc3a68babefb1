namespace Wickerfell.Game.UI.ShopAndEvents.LegacySaves;

/// <summary>The battle pass as it was saved before it became a live event. The first new pass takes it over and drops it.</summary>
public sealed class OldBattlePassSaveGame
{
    /// <summary>The pass's id, as decimal text.</summary>
    public string? ZiduId { get; set; }

    public int Exp { get; set; }

    public int Level { get; set; }

    public bool IsPurchased { get; set; }

    public bool IsFeatureClaimed { get; set; }

    /// <summary>Indexes of the claimed rewards.</summary>
    public List<int> ListTakenFreeItems { get; set; } = [];

    public List<int> ListTakenPaidItems { get; set; } = [];

    public string? TimeBattlePassEndUtc { get; set; }

    public string? TimeBattlePassStartUtc { get; set; }

    public DateTime GetStartTime() => LegacyDate.Parse(TimeBattlePassStartUtc);

    public DateTime GetEndTime() => LegacyDate.Parse(TimeBattlePassEndUtc);

    public void SetEndTime(DateTime end) => TimeBattlePassEndUtc = LegacyDate.Format(end);

    public void SetCycle(int id, DateTime start, DateTime end)
    {
        ZiduId = id.ToString(CultureInfo.InvariantCulture);
        TimeBattlePassStartUtc = LegacyDate.Format(start);
        SetEndTime(end);
    }

    public void Clear()
    {
        (Exp, Level, IsPurchased, IsFeatureClaimed) = (0, 0, false, false);
        (ListTakenFreeItems, ListTakenPaidItems) = ([], []);
        ZiduId = TimeBattlePassStartUtc = TimeBattlePassEndUtc = "";
    }
}
