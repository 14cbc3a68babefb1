using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the battle speeds.</summary>
public interface IBattleSpeedConfigRepository
{
    IReadOnlyList<BattleSpeedConfig> GetBattleSpeedConfigs();

    /// <param name="battleSpeedId">A position in the list, not a record's id.</param>
    BattleSpeedConfig GetBattleSpeedConfig(int battleSpeedId);
}

public sealed class BattleSpeedConfigRepository(IUserContainer user) : IBattleSpeedConfigRepository
{
    public IReadOnlyList<BattleSpeedConfig> GetBattleSpeedConfigs() => user.GameConfig.BattleSpeedConfigs;

    public BattleSpeedConfig GetBattleSpeedConfig(int battleSpeedId) => GetBattleSpeedConfigs()[battleSpeedId];
}
