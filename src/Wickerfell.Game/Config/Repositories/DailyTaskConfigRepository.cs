/*
 * Reads the daily tasks, their daily limit and their recovery time from one section of the game
 * config. The section is fetched again on each access, so no value is held between calls.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the daily tasks and how many a day allows.</summary>
public interface IDailyTaskConfigRepository
{
    int MaxDailyCountPerDay { get; }
    float RecoverTimeMinutes { get; }

    IReadOnlyList<DailyTaskConfig> GetDailyTaskConfigs();
}

public sealed class DailyTaskConfigRepository(IUserContainer user) : IDailyTaskConfigRepository
{
    public int MaxDailyCountPerDay => Config.MaxCountPerDay;
    public float RecoverTimeMinutes => Config.RecoverTimeMinutes;
    private GeneralDailyTaskConfig Config => user.GameConfig.GeneralDailyTaskConfig;

    public IReadOnlyList<DailyTaskConfig> GetDailyTaskConfigs() => Config.DailyTaskConfigs;
}
