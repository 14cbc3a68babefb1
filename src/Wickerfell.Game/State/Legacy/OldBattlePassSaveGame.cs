/*
 * Stores a pass's id, times, experience and taken rewards, with the times as text that two
 * unserialized properties parse on each read. SetPass writes the id and times but leaves the
 * progress alone, so a pass that must begin from zero needs Clear first.
 */
using Newtonsoft.Json;
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.State.Legacy;

/// <summary>The battle pass from before it became a live event. It is carried into the event once, then dropped.</summary>
public sealed class OldBattlePassSaveGame
{
    public string? ZiduId { get; set; }
    public int Exp { get; set; }
    public int Level { get; set; }
    public bool IsPurchased { get; set; }
    public bool IsFeatureClaimed { get; set; }
    public List<int> ListTakenFreeItems { get; set; } = [];
    public List<int> ListTakenPaidItems { get; set; } = [];
    public string? TimeBattlePassEndUtc { get; set; }
    public string? TimeBattlePassStartUtc { get; set; }

    [JsonIgnore]
    public DateTime DateTimeBattlePassEndUTC => TimeUtils.ConvertStrToDataTime(TimeBattlePassEndUtc);

    [JsonIgnore]
    public DateTime DateTimeBattlePassStartUTC => TimeUtils.ConvertStrToDataTime(TimeBattlePassStartUtc);

    public void SetEndTime(DateTime end) => TimeBattlePassEndUtc = TimeUtils.ConvertDataTimeToStr(end);

    public void SetPass(int id, DateTime start, DateTime end)
    {
        (ZiduId, TimeBattlePassStartUtc) = ($"{id}", TimeUtils.ConvertDataTimeToStr(start));
        SetEndTime(end);
    }

    /// <summary>
    /// The lists are replaced, not emptied, so a caller who holds an old one keeps its contents.
    /// The id and times become empty text, whereas a new instance has null there.
    /// </summary>
    public void Clear()
    {
        (Exp, Level, IsPurchased, IsFeatureClaimed) = (0, 0, false, false);
        (ListTakenFreeItems, ListTakenPaidItems) = ([], []);
        ZiduId = TimeBattlePassStartUtc = TimeBattlePassEndUtc = "";
    }
}
