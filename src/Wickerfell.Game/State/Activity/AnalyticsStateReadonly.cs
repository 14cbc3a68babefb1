namespace Wickerfell.Game.State.Activity;

public interface IAnalyticsStateReadonly
{
    DateTime BoostDifficultCoefficientLastSentDay { get; }
    DateTime ActivityLastSentDay { get; }
}

/// <summary>The days on which the two daily reports were last sent. The name is a key of the save file.</summary>
public sealed class AnalyticsStateReadonly : IAnalyticsStateReadonly
{
    public DateTime BoostDifficultCoefficientLastSentDay { get; set; }
    public DateTime ActivityLastSentDay { get; set; }

    public void TryChangeBoostDifficultCoefficientLastSendDay(DateTime currentDate) =>
        BoostDifficultCoefficientLastSentDay = Advanced(BoostDifficultCoefficientLastSentDay, currentDate);

    public void TryChangeActivityLastSentDay(DateTime currentDate) =>
        ActivityLastSentDay = Advanced(ActivityLastSentDay, currentDate);

    private static DateTime Advanced(DateTime stored, DateTime current) => (current - stored).Days >= 1 ? current : stored;
}
