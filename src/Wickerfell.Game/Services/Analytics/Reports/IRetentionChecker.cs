namespace Wickerfell.Game.Services.Analytics.Reports;

/// <summary>Sends the day-one and day-two return reports, each once in the life of an account.</summary>
public interface IRetentionChecker
{
    void CheckRetention();
}
