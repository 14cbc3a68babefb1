/*
 * Reads the fortune wheel's spin data and reward slots from the game config.
 */
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the fortune wheel's spin allowances and slots.</summary>
public interface IFortuneWheelConfigRepository
{
    FortuneWheelData? GetFortuneData(FortuneType type);

    IReadOnlyList<FortuneRewardConfig> GetSlots();

    IReadOnlyList<FortuneRewardConfig> GetSlot(SlotType type);
}

public sealed class FortuneWheelConfigRepository(IUserContainer user) : IFortuneWheelConfigRepository
{
    /// <summary>
    /// The first entry of the type wins, and a type without an entry gives null.
    /// </summary>
    public FortuneWheelData? GetFortuneData(FortuneType type) =>
        user.GameConfig.FortuneWheelConfig.FortuneWheel.FirstOrDefault(data => data.Type == type);

    public IReadOnlyList<FortuneRewardConfig> GetSlots() => user.GameConfig.FortuneWheelConfig.SlotRewards;

    /// <summary>
    /// Matches keep their config order in a new list, which is empty when no slot fits.
    /// </summary>
    public IReadOnlyList<FortuneRewardConfig> GetSlot(SlotType type) => [.. GetSlots().Where(slot => slot.Type == type)];
}
